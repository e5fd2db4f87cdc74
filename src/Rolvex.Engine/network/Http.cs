namespace Rolvex.Engine;

/// <summary>
/// HTTP requests. None throws: every failure is a reply. Completions run on the main thread, in a later frame.
/// </summary>
public static class Http
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    /// <summary>For a caller on a worker thread, which takes this on the main thread and keeps it.</summary>
    public static HttpConnection Connection => Runtime.Current.System<HttpConnection>();

    public static void Get(string url, Action<HttpReply> completed) =>
        Send(HttpMethod.Get, url, content: null, timeout: null, completed);

    public static void PostForm(
        string url,
        IEnumerable<KeyValuePair<string, string>> fields,
        Action<HttpReply> completed,
        TimeSpan? timeout = null
    ) => Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), timeout, completed);

    static void Send(
        HttpMethod method,
        string url,
        HttpContent? content,
        TimeSpan? timeout,
        Action<HttpReply> completed
    )
    {
        var runtime = Runtime.Current;
        Connection
            .SendAsync(method, url, content, [], timeout ?? DefaultTimeout)
            .ContinueWith(
                sent => runtime.Post(() => completed(sent.Result)),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );
    }
}
