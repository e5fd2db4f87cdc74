using System.Net.Http.Headers;

namespace Rolvex.StandIns;

/// <summary>A request as a stand-in sees it. The path begins with a slash and is still escaped.</summary>
public sealed record StandInRequest(string Path, string Body, HttpRequestHeaders? Headers = null);
