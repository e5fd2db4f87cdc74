namespace Rolvex;

/// <summary>The storage host from which segment archives and level banks are fetched.</summary>
public static class ContentHost
{
    public static string UrlOf(string path) => GameSettings.Current.ContentUrl.AbsoluteUri + path;
}
