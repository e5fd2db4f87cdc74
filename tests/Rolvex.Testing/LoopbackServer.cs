using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rolvex.Testing;

/// <summary>A real HTTP server on a free loopback port, which remembers what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Request(string Path, NameValueCollection Headers, string Body);

    const int FirstRedirect = 300;
    const int FirstClientError = 400;

    readonly HttpListener listener = new();

    public LoopbackServer(Func<Request, (int Status, string Body)?> answer)
    {
        Answer = answer;
        listener.Prefixes.Add(Url);
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; } = UnusedUrl();
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>A null answer leaves the client waiting. The body of a redirect is the address it points to.</summary>
    public Func<Request, (int Status, string Body)?> Answer { get; set; }

    /// <summary>An address at which nothing listens.</summary>
    public static string UnusedUrl()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    /// <summary>Runs frames at a pace that gives a real socket time to answer, until the condition holds.</summary>
    public static bool RunUntil(HeadlessHost host, Func<bool> condition, float maxSeconds = 60) =>
        host.RunUntil(
            () =>
            {
                Thread.Sleep(5);
                return condition();
            },
            maxSeconds
        );

    public void Dispose() => listener.Close();

    void Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                Reply(listener.GetContext());
            }
            catch (Exception gone) when (gone is HttpListenerException or IOException or InvalidOperationException)
            {
                // The client hung up, or the test is over.
            }
        }
    }

    void Reply(HttpListenerContext context)
    {
        using var reader = new StreamReader(context.Request.InputStream);
        var request = new Request(context.Request.RawUrl!, context.Request.Headers, reader.ReadToEnd());
        Requests.Enqueue(request);
        if (Answer(request) is not var (status, body))
            return;

        context.Response.StatusCode = status;
        if (status is >= FirstRedirect and < FirstClientError)
            context.Response.RedirectLocation = body;
        context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
    }
}
