using System.Text;

namespace Rolvex.Engine;

/// <summary>
/// The runtime's HTTP client. Safe from any thread; time-outs go by the runtime's clock. The runtime disposes it when
/// it shuts down.
/// </summary>
public sealed class HttpConnection : EngineSystem, IDisposable
{
    // Where the server gives no length, the reply is read into a buffer that starts here and doubles.
    const int FirstBufferBytes = 16 << 10;

    readonly TimeProvider clock = Clock.Provider;
    readonly HttpClient client = new(
        Runtime.Current.Options.Network ?? new SocketsHttpHandler { AllowAutoRedirect = false },
        disposeHandler: Runtime.Current.Options.Network is null
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>Blocks until the reply is there, so not for the main thread.</summary>
    public HttpReply PostText(
        string url,
        string body,
        string mediaType,
        IEnumerable<KeyValuePair<string, string>> headers,
        int maxReplyBytes
    ) =>
        SendAsync(
                HttpMethod.Post,
                url,
                new StringContent(body, Encoding.UTF8, mediaType),
                headers,
                Http.DefaultTimeout,
                maxReplyBytes
            )
            .GetAwaiter()
            .GetResult();

    /// <summary>
    /// A reply longer than <paramref name="maxReplyBytes"/> is a failure of the server that sent it: its status is
    /// kept, its body is not, and nothing past the limit is read.
    /// </summary>
    internal async Task<HttpReply> SendAsync(
        HttpMethod method,
        string url,
        HttpContent? content,
        IEnumerable<KeyValuePair<string, string>> headers,
        TimeSpan timeout,
        int maxReplyBytes
    )
    {
        using var deadline = new CancellationTokenSource(timeout, clock);
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            foreach (var (name, value) in headers)
                request.Headers.Add(name, value);

            // Only the headers: the body is read here, up to the limit, rather than buffered whole by the client.
            using var response = await client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            int status = (int)response.StatusCode;
            if (await ReadAtMost(response.Content, maxReplyBytes, deadline.Token).ConfigureAwait(false) is not { } body)
                return new(status, [], $"The reply is longer than {maxReplyBytes} bytes");
            return new(status, body, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            return new(0, [], deadline.IsCancellationRequested ? "Request timeout" : exception.Message);
        }
    }

    // Null when there is more than the limit. One buffer, trimmed once at the end.
    static async Task<byte[]?> ReadAtMost(HttpContent content, int most, CancellationToken cancellation)
    {
        long? announced = content.Headers.ContentLength;
        if (announced > most)
            return null;

        var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            // One byte more than the limit shows whether the reply goes past it.
            var buffer = new byte[Math.Min((int?)announced + 1 ?? FirstBufferBytes, most + 1)];
            int length = 0;
            for (
                int read;
                (read = await stream.ReadAsync(buffer.AsMemory(length), cancellation).ConfigureAwait(false)) > 0;

            )
            {
                length += read;
                if (length > most)
                    return null;
                if (length == buffer.Length)
                    Array.Resize(ref buffer, (int)Math.Min(2L * buffer.Length, most + 1L));
            }
            Array.Resize(ref buffer, length);
            return buffer;
        }
    }

    public void Dispose() => client.Dispose();

    protected internal override void Shutdown() => Dispose();
}
