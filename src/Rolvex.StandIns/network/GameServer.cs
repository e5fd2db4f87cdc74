using System.Collections.Specialized;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Rolvex.StandIns;

/// <summary>
/// The game's server: it proves itself, hands out keys and checks the signatures it is sent. It keeps nothing.
/// </summary>
public sealed class GameServer(string salt, string countryCode, IReadOnlyDictionary<string, string> keys) : IStandInHost
{
    const int Ok = 200;
    const int Forbidden = 403;
    const int NotFound = 404;

    static readonly string[] TrackedFields = ["type", "level_type", "v1", "v2", "extra"];

    /// <summary>An event with a good signature has arrived: its type, level type and three values.</summary>
    public event Action<string[]>? Tracked;

    public bool Serves(Uri address) => address.Host == new GameSettings().ServerUrl.Host;

    public (int Status, string Body) Answer(StandInRequest request)
    {
        var form = HttpUtility.ParseQueryString(request.Body);
        return request.Path switch
        {
            "/startup/" => (Ok, StartUp(form)),
            "/tracking/" => (Ok, Track(form)),
            "/resynch/" or "/play/" => IsSigned(form, form["pass"], form["track"]) ? (Ok, "ok=1") : (Forbidden, ""),
            _ => (NotFound, ""),
        };
    }

    string StartUp(NameValueCollection form) =>
        $"pass={Digest(form["pass"] + salt)}&cc={countryCode}"
        + string.Concat(keys.Select(key => $"&{key.Key}={key.Value}"));

    // A badly signed record is dropped and counted, not refused: the client would send it again for ever.
    string Track(NameValueCollection form)
    {
        string[] suffixes = int.TryParse(form["batch"], out int count)
            ? [.. Enumerable.Range(0, count).Select(i => $"{i}")]
            : [""];
        string[] signed = Array.FindAll(
            suffixes,
            i => IsSigned(form, form["pass" + i], form["type" + i] + form["v1" + i])
        );
        foreach (string i in signed)
            Tracked?.Invoke([.. TrackedFields.Select(field => form[field + i] ?? "")]);
        return $"accepted={signed.Length}&bad_signatures={suffixes.Length - signed.Length}";
    }

    bool IsSigned(NameValueCollection form, string? pass, string? subject) =>
        pass == Digest(salt.ToLowerInvariant() + form["did"] + subject);

    [SuppressMessage("Security", "CA5351", Justification = "The game's server signs its requests with MD5.")]
    static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
