/*
 * Checks the HTTP client against small servers on the loopback address. Post sends a form, runs
 * host frames until the callback has delivered the reply, and hands that reply to the test. Most
 * of the servers are LoopbackServers with a canned answer; EndlessServer writes its own stream on
 * a thread to see how much a client takes in.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rolvex.Engine.Tests;

public sealed class HttpTests : HostedTest
{
    const int Limit = 64 << 10;

    [Theory]
    [InlineData(200, false)]
    [InlineData(503, true)]
    public void A_form_reaches_the_server_and_the_answer_comes_back_on_the_main_thread(int status, bool httpError)
    {
        using var server = new LoopbackServer(request => (status, "got " + request.Body));
        var reply = Post(server.Url, TimeSpan.FromMinutes(1));
        // The ampersand in the value arrives as %26, so it cannot be taken for a separator between
        // fields. An error status still brings its text.
        Assert.Equal(("got name=a%26b", httpError, false), (reply.Text, reply.IsHttpError, reply.IsNetworkError));
    }

    [Fact]
    public void A_silent_server_a_closed_port_and_a_bad_address_are_network_errors()
    {
        using var silent = new LoopbackServer(_ => null);
        // The three addresses fail in different ways: by the one-second timeout, by a refused
        // connection, and by not being a URL at all.
        foreach (string url in new[] { silent.Url, LoopbackServer.UnusedUrl(), "no address" })
            Assert.True(Post(url, TimeSpan.FromSeconds(1)).IsNetworkError, url);
    }

    [Fact]
    public void A_redirect_is_an_HTTP_error_and_is_not_followed()
    {
        using var elsewhere = new LoopbackServer(_ => (200, "taken"));
        using var server = new LoopbackServer(_ => (307, elsewhere.Url));
        var reply = Post(server.Url, TimeSpan.FromMinutes(1));
        Assert.Equal((307, true), (reply.Status, reply.IsHttpError));
        Assert.Empty(elsewhere.Requests);
    }

    [Theory]
    [InlineData(200, Limit, true)]
    [InlineData(200, Limit + 1, false)]
    [InlineData(503, Limit + 1, false)]
    public void A_reply_past_its_limit_is_a_failure_that_keeps_its_status_and_none_of_its_body(
        int status,
        int length,
        bool whole
    )
    {
        using var server = new LoopbackServer(_ => (status, new string('r', length)));
        var reply = Post(server.Url, TimeSpan.FromMinutes(1));
        // A reply of exactly Limit bytes still passes. The last value makes every reply that is
        // cut off count as an HTTP error, even with status 200.
        Assert.Equal(
            (status, whole ? length : 0, whole, true),
            (reply.Status, reply.Body.Length, reply.Succeeded, whole || reply.IsHttpError)
        );
    }

    [Fact]
    public void A_reply_without_an_end_is_read_only_up_to_its_limit()
    {
        using var endless = new EndlessServer();
        var reply = Post(endless.Url, TimeSpan.FromMinutes(1));
        Assert.Equal((200, 0, false), (reply.Status, reply.Body.Length, reply.Succeeded));
        // What the sockets' buffers take on the way, but not the rest of the stream.
        Assert.InRange(endless.Sent, Limit, 16 << 20);
    }

    HttpReply Post(string url, TimeSpan timeout)
    {
        (HttpReply Reply, int Thread)? result = null;
        Http.PostForm(
            url,
            [new("name", "a&b")],
            Limit,
            reply => result = (reply, Environment.CurrentManagedThreadId),
            timeout
        );
        // The reply is delivered while the host runs its frames, so merely blocking here would
        // wait in vain.
        Assert.True(LoopbackServer.RunUntil(host, () => result is not null));
        Assert.Equal(Environment.CurrentManagedThreadId, result!.Value.Thread);
        return result.Value.Reply;
    }

    /// <summary>Answers with a chunked body that goes on for as long as the client reads it.</summary>
    sealed class EndlessServer : IDisposable
    {
        const int ChunkBytes = 64 << 10;

        /// <summary>
        /// Port 0 lets the system pick a free port, which Url can report only once the listener has
        /// started.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Written by the serving thread and read by the test's, hence the Interlocked calls. It
        /// counts body bytes without the chunk framing.
        /// </summary>
        long sent;

        public EndlessServer()
        {
            listener.Start();
            new Thread(Serve) { IsBackground = true }.Start();
        }

        public string Url => $"http://{listener.LocalEndpoint}/";
        public long Sent => Interlocked.Read(ref sent);

        /// <summary>
        /// Stopping the listener also ends an accept that is still waiting; Serve catches the
        /// exception this raises.
        /// </summary>
        public void Dispose() => listener.Stop();

        void Serve()
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                using var stream = client.GetStream();
                var request = new byte[ChunkBytes];
                _ = stream.Read(request);
                stream.Write(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n"));
                // A chunk is its length in hexadecimal (10000 for 64 KiB), a line break, the data
                // and another line break.
                byte[] chunk =
                [
                    .. Encoding.ASCII.GetBytes($"{ChunkBytes:x}\r\n"),
                    .. new byte[ChunkBytes],
                    .. "\r\n"u8,
                ];
                // The cap of about 2 GiB ends the thread even if a client goes on reading without
                // end.
                while (Interlocked.Read(ref sent) < int.MaxValue)
                {
                    stream.Write(chunk);
                    Interlocked.Add(ref sent, ChunkBytes);
                }
            }
            catch (Exception gone) when (gone is IOException or SocketException or ObjectDisposedException)
            {
                // The client hung up.
            }
        }
    }
}
