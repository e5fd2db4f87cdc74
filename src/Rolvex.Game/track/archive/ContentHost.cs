namespace Rolvex;

/// <summary>The storage host from which segment archives and level banks are fetched.</summary>
public static class ContentHost
{
    /// <summary>
    /// Far above a compressed archive of every segment, which unpacks to about a megabyte, or a bank of tracks.
    /// </summary>
    public const int MaxReplyBytes = 16 << 20;

    public static string UrlOf(string path) => GameSettings.Current.ContentUrl.AbsoluteUri + path;
}
