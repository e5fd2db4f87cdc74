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

    /// <summary>Whether F1 to F4 open the debug screens.</summary>
    public bool Debug { get; init; }

    // A record would print its members, the secrets among them.
    public override string ToString() => nameof(GameSettings);
}
