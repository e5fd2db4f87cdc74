namespace Rolvex.Desktop;

/// <summary>What can be changed without rebuilding the game. All of it is read and checked on construction.</summary>
public sealed class Settings(SettingsReader read)
{
    const int SaltLength = 12;

    public string DataFolder { get; } =
        read.Folder("ROLVEX_DATA_DIR")
        ?? Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Rolvex"
        );

    /// <summary>The game's server; null for the built-in stand-in.</summary>
    public Uri? ServerUrl { get; } = read.Address("ROLVEX_SERVER_URL");

    /// <summary>The request salt; null for the one shared with the stand-in.</summary>
    public string? Salt { get; } =
        read.Text(
            "ROLVEX_SALT",
            text => text.Length == SaltLength && System.Text.Ascii.IsValid(text),
            $"{SaltLength} ASCII characters"
        );

    /// <summary>The content storage host; null for the built-in stand-in.</summary>
    public Uri? ContentUrl { get; } = read.Address("ROLVEX_CONTENT_URL");

    /// <summary>The country that the stand-in server says the player is in.</summary>
    public string CountryCode { get; } =
        read.Text(
            "ROLVEX_COUNTRY",
            text => text.Length == 2 && text.All(char.IsAsciiLetterUpper),
            "two capital letters"
        ) ?? "US";

    /// <summary>
    /// What follows the API key in the analytics service's host name; null for the built-in stand-in.
    /// </summary>
    public string? AnalyticsHostSuffix { get; } =
        read.Text(
            "ROLVEX_ANALYTICS_HOST_SUFFIX",
            text => text[0] == '.' && Uri.CheckHostName(text[1..]) == UriHostNameType.Dns,
            "a dot and a domain name"
        );

    /// <summary>One address for the analytics service, in place of the API key and the suffix.</summary>
    public Uri? AnalyticsUrl { get; } = read.Address("ROLVEX_ANALYTICS_URL");

    // The built-in keys; null for the ones shared with the stand-ins.
    public string? AnalyticsApiKey { get; } = read.GuidText("ROLVEX_ANALYTICS_API_KEY");
    public string? AnalyticsHmacKey { get; } = read.GuidText("ROLVEX_ANALYTICS_HMAC_KEY");
    public string? InterstitialAdUnit { get; } = read.HexDigits("ROLVEX_INTERSTITIAL_AD_UNIT", 32);
    public string? VideoAppKey { get; } = read.HexDigits("ROLVEX_VIDEO_APP_KEY", 8);

    /// <summary>
    /// The website that has privacy/, terms/, games/, company/ and support/; null for pages inside the game.
    /// </summary>
    public Uri? WebsiteUrl { get; } = read.Address("ROLVEX_WEBSITE_URL");

    /// <summary>The store, which lists the game under its identifier; null for a page inside the game.</summary>
    public Uri? StoreUrl { get; } = read.Address("ROLVEX_STORE_URL");

    /// <summary>Whether F1 to F4 open the debug screens, and F5 rings the ends of the track's blocks.</summary>
    public bool Debug { get; } = read.Flag("ROLVEX_DEBUG");

    /// <summary>Reads <c>settings.json</c> beside the program, and names on standard error what it does not know.</summary>
    public static Settings Load()
    {
        var read = SettingsReader.From(AppContext.BaseDirectory);
        var settings = new Settings(read);
        foreach (var warning in read.Warnings())
            Console.Error.WriteLine(warning);
        return settings;
    }
}
