using Microsoft.Extensions.Configuration;

namespace Rolvex.Desktop;

/// <summary>
/// Typed, checked access to named settings. An empty value counts as absent; a bad one stops the start.
/// </summary>
public sealed class SettingsReader
{
    const string FileName = "settings.json";

    // Far more than every setting takes.
    const int MostFileBytes = 64 << 10;

    // The game's own names in the environment, among everyone else's.
    const string OwnPrefix = "ROLVEX_";

    // A name longer than any setting's is cut short in a warning.
    const int MostNameShown = 64;

    readonly IConfiguration values;
    readonly HashSet<string> given;
    readonly HashSet<string> asked = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Every name in these values is taken as given for the game.</summary>
    public SettingsReader(IConfiguration values)
        : this(values, values.GetChildren().Select(setting => setting.Key)) { }

    SettingsReader(IConfiguration values, IEnumerable<string> given)
    {
        this.values = values;
        this.given = new(given, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The file in the given folder, overridden by the environment. A setting has the same name in both. Only a
    /// regular file is read, so that a pipe in its place cannot hold up the start.
    /// </summary>
    public static SettingsReader From(string folder)
    {
        try
        {
            var values = new ConfigurationBuilder();
            IEnumerable<string> written = [];
            if (ReadIfThere(Path.Combine(folder, FileName)) is { } content)
            {
                // Read once, and kept apart too, so that its own names are known from those of the environment.
                var file = new ConfigurationBuilder().AddJsonStream(new MemoryStream(content)).Build();
                values.AddConfiguration(file);
                written = [.. file.GetChildren().Select(setting => setting.Key)];
            }
            return new(values.AddEnvironmentVariables().Build(), written);
        }
        catch (Exception e)
            when (e is InvalidDataException or IOException or UnauthorizedAccessException or FormatException
                || e is System.Text.Json.JsonException
            )
        {
            throw new StartupException($"{FileName} cannot be read: {e.GetBaseException().Message}");
        }
    }

    /// <summary>The value is never part of the complaint, since it may be a key.</summary>
    public string? Text(string name, Func<string, bool> isValid, string expected)
    {
        asked.Add(name);
        var setting = values.GetSection(name);
        if (string.IsNullOrEmpty(setting.Value))
            return setting.GetChildren().Any() ? throw Bad(name, expected) : null;
        return isValid(setting.Value) ? setting.Value : throw Bad(name, expected);
    }

    public bool Flag(string name) =>
        Text(name, text => bool.TryParse(text, out _), "true or false") is { } text && bool.Parse(text);

    public string? GuidText(string name) =>
        Text(name, text => Guid.TryParseExact(text, "D", out _) && text == text.Trim(), "a GUID of 36 characters");

    public string? HexDigits(string name, int count) =>
        Text(name, text => text.Length == count && text.All(char.IsAsciiHexDigit), $"{count} hexadecimal digits");

    /// <summary>
    /// A base address, ending in a slash. Plain HTTP is accepted only where it cannot leave the machine, and no
    /// address carries credentials: they would be dropped in silence, or sent where they should not go.
    /// </summary>
    public Uri? Address(string name) =>
        Text(
            name,
            IsSafeAddress,
            "an https:// address, or an http:// address on this machine, without a user name or password"
        )
            is { } text
            ? new Uri(text.TrimEnd('/') + '/')
            : null;

    public string? Folder(string name) =>
        Text(name, text => !text.Contains('\0') && !File.Exists(text), "the path of a folder") is { } text
            ? Path.GetFullPath(text)
            : null;

    /// <summary>
    /// One line for each name given that no setting was read by, a slip of the pen that would otherwise be ignored
    /// in silence. The game starts all the same, as it would without the name.
    /// </summary>
    public IEnumerable<string> Warnings() =>
        values
            .GetChildren()
            .Select(setting => setting.Key)
            .Where(name => !asked.Contains(name) && (given.Contains(name) || IsOwn(name)))
            .Order(StringComparer.Ordinal)
            .Select(name => $"Rolvex: the setting {OutsideName(name)} is not one the game knows, and is ignored.");

    static string OutsideName(string name)
    {
        var shown = name.Length > MostNameShown ? name[..MostNameShown] + "..." : name;
        return string.Concat(shown.Select(letter => char.IsControl(letter) ? '?' : letter));
    }

    static bool IsOwn(string name) => name.StartsWith(OwnPrefix, StringComparison.OrdinalIgnoreCase);

    static byte[]? ReadIfThere(string file)
    {
        try
        {
            return RegularFile.ReadAtMost(file, MostFileBytes);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static bool IsSafeAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && address is { Query: "", Fragment: "", UserInfo: "" }
        && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    static StartupException Bad(string name, string expected) => new($"the setting {name} must be {expected}.");
}
