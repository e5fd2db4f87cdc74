using System.Text;

namespace Rolvex.Engine;

/// <summary>How a request ended. <see cref="Status"/> is 0 when no server answered.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>No connection, or no answer in time.</summary>
    public bool IsNetworkError => Status == 0;

    /// <summary>The server answered, but not with success.</summary>
    public bool IsHttpError => Status != 0 && Error is not null;
    public bool Succeeded => Error is null;
}
