using System.Text;

namespace Rolvex.Engine;

/// <summary>
/// The runtime's HTTP client. Safe from any thread; time-outs go by the runtime's clock. The runtime disposes it when
/// it shuts down.
/// </summary>
public sealed class HttpConnection : EngineSystem, IDisposable
{
    const int MaxReplyBytes = 64 << 20;

    readonly TimeProvider clock = Clock.Provider;
    readonly HttpClient client = new(
        Runtime.Current.Options.Network ?? new SocketsHttpHandler { AllowAutoRedirect = false },
        disposeHandler: Runtime.Current.Options.Network is null
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    /// <summary>Blocks until the reply is there, so not for the main thread.</summary>
    public HttpReply PostText(
        string url,
        string body,
        string mediaType,
        IEnumerable<KeyValuePair<string, string>> headers
    ) =>
        SendAsync(HttpMethod.Post, url, new StringContent(body, Encoding.UTF8, mediaType), headers, Http.DefaultTimeout)
            .GetAwaiter()
            .GetResult();

    internal async Task<HttpReply> SendAsync(
        HttpMethod method,
        string url,
        HttpContent? content,
        IEnumerable<KeyValuePair<string, string>> headers,
        TimeSpan timeout
    )
    {
        using var deadline = new CancellationTokenSource(timeout, clock);
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            foreach (var (name, value) in headers)
                request.Headers.Add(name, value);

            using var response = await client.SendAsync(request, deadline.Token).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            return new(status, body, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            return new(0, [], deadline.IsCancellationRequested ? "Request timeout" : exception.Message);
        }
    }

    public void Dispose() => client.Dispose();

    protected internal override void Shutdown() => Dispose();
}
