using System.Globalization;

namespace Rolvex;

/// <summary>The fields of a request to the game's server, in the order they are sent.</summary>
public sealed class ServerForm : List<KeyValuePair<string, string>>
{
    public void Add(string name, string value) => Add(new(name, value));

    public void Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));
}
