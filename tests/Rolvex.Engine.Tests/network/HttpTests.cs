namespace Rolvex.Engine.Tests;

public sealed class HttpTests : HostedTest
{
    [Theory]
    [InlineData(200, false)]
    [InlineData(503, true)]
    public void A_form_reaches_the_server_and_the_answer_comes_back_on_the_main_thread(int status, bool httpError)
    {
        using var server = new LoopbackServer(request => (status, "got " + request.Body));
        var reply = Post(server.Url, TimeSpan.FromMinutes(1));
        Assert.Equal(("got name=a%26b", httpError, false), (reply.Text, reply.IsHttpError, reply.IsNetworkError));
    }

    [Fact]
    public void A_silent_server_a_closed_port_and_a_bad_address_are_network_errors()
    {
        using var silent = new LoopbackServer(_ => null);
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

    HttpReply Post(string url, TimeSpan timeout)
    {
        (HttpReply Reply, int Thread)? result = null;
        Http.PostForm(
            url,
            [new("name", "a&b")],
            reply => result = (reply, Environment.CurrentManagedThreadId),
            timeout
        );
        Assert.True(LoopbackServer.RunUntil(host, () => result is not null));
        Assert.Equal(Environment.CurrentManagedThreadId, result!.Value.Thread);
        return result.Value.Reply;
    }
}
