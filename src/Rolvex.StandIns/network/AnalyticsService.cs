/*
 * Answers analytics packages for any host with the default settings' suffix. A package must carry
 * the API key and a checksum of its body; otherwise the answer is 403 and no event is raised. A
 * good one is passed to Received before the 200 is returned.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Rolvex.StandIns;

/// <summary>The analytics service: it checks each package's key and checksum, and keeps nothing.</summary>
public sealed class AnalyticsService(string apiKey, string hmacKey) : IStandInHost
{
    const int Ok = 200;
    const int Forbidden = 403;

    static readonly string HostSuffix = new GameSettings().AnalyticsHostSuffix;

    /// <summary>The body of a well-signed package, on the sender's thread.</summary>
    public event Action<string>? Received;

    public bool Serves(Uri address) => address.Host.EndsWith(HostSuffix, StringComparison.Ordinal);

    [SuppressMessage("Security", "CA5350", Justification = "The analytics service checks an HMAC-SHA1 checksum.")]
    public (int Status, string Body) Answer(StandInRequest request)
    {
        // The checksum is the Base64 text of an HMAC-SHA1 over the UTF-8 body, so changing even
        // one character of the body changes it.
        byte[] digest = HMACSHA1.HashData(Encoding.UTF8.GetBytes(hmacKey), Encoding.UTF8.GetBytes(request.Body));
        if (!Carries(request, "apikey", apiKey) || !Carries(request, "checksum", Convert.ToBase64String(digest)))
            return (Forbidden, """{"error":"unknown key or wrong checksum"}""");

        Received?.Invoke(request.Body);
        return (Ok, "{}");
    }

    /// <summary>
    /// The header must have exactly one value, equal in case too; missing headers or a second value
    /// fail.
    /// </summary>
    static bool Carries(StandInRequest request, string header, string value) =>
        request.Headers is { } headers && headers.TryGetValues(header, out var values) && values.SequenceEqual([value]);
}
