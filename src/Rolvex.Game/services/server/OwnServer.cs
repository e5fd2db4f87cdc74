using System.Text;

namespace Rolvex;

/// <summary>What all requests to the game's own server have in common.</summary>
public static class OwnServer
{
    public const string Platform = "android";
    public const string Environment = "pro";

    // A reply is a few short key=value pairs: keys, settings, a date, an error.
    const int MaxReplyBytes = 64 << 10;

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    static string Salt => Encoding.ASCII.GetString(SceneLoader.NewByte());

    public static void Post(string path, ServerForm form, Action<HttpReply> completed) =>
        Http.PostForm(GameSettings.Current.ServerUrl + path, form, MaxReplyBytes, completed, Timeout);

    /// <summary>Signs a request about a subject, for this device.</summary>
    public static string Sign(string subject) =>
        GameUtils.GetMD5Hash(Salt.ToLowerInvariant() + Device.UniqueId + subject);

    /// <summary>What only a server that knows the salt can answer to a nonce.</summary>
    public static string ProofFor(string nonce) => GameUtils.GetMD5Hash(nonce + Salt);
}
