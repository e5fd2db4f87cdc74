namespace Rolvex.Engine;

/// <summary>
/// HTTP requests. None throws: every failure is a reply. Completions run on the main thread, in a later frame.
/// </summary>
public static class Http
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    /// <summary>For a caller on a worker thread, which takes this on the main thread and keeps it.</summary>
    public static HttpConnection Connection => Runtime.Current.System<HttpConnection>();

    /// <param name="maxReplyBytes">The most that the service can need to answer; a longer reply is a failure.</param>
    public static void Get(string url, int maxReplyBytes, Action<HttpReply> completed) =>
        Send(HttpMethod.Get, url, content: null, timeout: null, maxReplyBytes, completed);

    /// <param name="maxReplyBytes">The most that the service can need to answer; a longer reply is a failure.</param>
    public static void PostForm(
        string url,
        IEnumerable<KeyValuePair<string, string>> fields,
        int maxReplyBytes,
        Action<HttpReply> completed,
        TimeSpan? timeout = null
    ) => Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), timeout, maxReplyBytes, completed);

    static void Send(
        HttpMethod method,
        string url,
        HttpContent? content,
        TimeSpan? timeout,
        int maxReplyBytes,
        Action<HttpReply> completed
    )
    {
        var runtime = Runtime.Current;
        Connection
            .SendAsync(method, url, content, [], timeout ?? DefaultTimeout, maxReplyBytes)
            .ContinueWith(
                sent => runtime.Post(() => completed(sent.Result)),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );
    }
}
