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

    /// <summary>Whether F1 to F4 open the debug screens.</summary>
    public bool Debug { get; } = read.Flag("ROLVEX_DEBUG");

    public static Settings Load() => new(SettingsReader.From(AppContext.BaseDirectory));
}
