namespace Rolvex;

/// <summary>What the program tells the game about the world it runs in. Set once, before the first scene.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>The game's own server; ends in a slash. Names under ".invalid" are answered in process.</summary>
    public Uri ServerUrl { get; init; } = new("https://server.rolvex.invalid/");

    /// <summary>The content storage host; ends in a slash.</summary>
    public Uri ContentUrl { get; init; } = new("https://content.rolvex.invalid/");

    /// <summary>The 12 ASCII characters that requests are signed with. The server must know the same.</summary>
    public string Salt { get; init; } = "Rolvex-Local";

    /// <summary>The analytics service answers at its API key followed by this.</summary>
    public string AnalyticsHostSuffix { get; init; } = ".analytics.rolvex.invalid";

    /// <summary>One address for the analytics service, whatever the API key.</summary>
    public Uri? AnalyticsUrl { get; init; }

    // The keys that are used when the server hands out none. Only the stand-ins know these values.
    public string AnalyticsApiKey { get; init; } = "00000000-0000-4000-8000-00000000a11a";
    public string AnalyticsHmacKey { get; init; } = "00000000-0000-4000-8000-00000000b22b";
    public string InterstitialAdUnit { get; init; } = "0000000000000000000000000000c33c";
    public string VideoAppKey { get; init; } = "0000d44d";

    /// <summary>The maker's website; ends in a slash. Without one its pages are shown inside the game.</summary>
    public Uri? WebsiteUrl { get; init; }

    /// <summary>Where the store lists applications by their identifier; ends in a slash.</summary>
    public Uri? StoreUrl { get; init; }

    /// <summary>Whether F1 to F4 open the debug screens, and F5 rings the ends of the track's blocks.</summary>
    public bool Debug { get; init; }

    // A record would print its members, the secrets among them.
    public override string ToString() => nameof(GameSettings);
}
