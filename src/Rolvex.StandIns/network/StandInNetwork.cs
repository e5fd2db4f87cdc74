using System.Net;

namespace Rolvex.StandIns;

/// <summary>
/// Answers requests to the stand-ins' hosts in process, and passes every other one to the real network, where a
/// redirect is an answer like any other and is not followed.
/// </summary>
public sealed class StandInNetwork(params IStandInHost[] hosts)
    : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false })
{
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var address = request.RequestUri!;
        if (Array.Find(hosts, host => host.Serves(address)) is not { } standIn)
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);

        string body = request.Content is null
            ? ""
            : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        var (status, text) = standIn.Answer(new(address.AbsolutePath, body, request.Headers));
        return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(text) };
    }
}
