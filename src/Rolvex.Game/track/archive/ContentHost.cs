namespace Rolvex;

/// <summary>The storage host from which segment archives and level banks are fetched.</summary>
public static class ContentHost
{
    /// <summary>Set by the program at start-up; the default is a name that only the built-in stand-in answers to.</summary>
    public static Uri Address { get; set; } = new("https://content.rolvex.invalid/");

    public static string UrlOf(string path) => $"{Address.AbsoluteUri.TrimEnd('/')}/{path}";
}
