using Microsoft.Extensions.Configuration;

namespace Rolvex.Desktop;

/// <summary>
/// Typed, checked access to named settings. An empty value counts as absent; a bad one stops the start.
/// </summary>
public sealed class SettingsReader(IConfiguration values)
{
    const string FileName = "settings.json";

    // Far more than every setting takes.
    const int MostFileBytes = 64 << 10;

    /// <summary>
    /// The file in the given folder, overridden by the environment. A setting has the same name in both. Only a
    /// regular file is read, so that a pipe in its place cannot hold up the start.
    /// </summary>
    public static SettingsReader From(string folder)
    {
        try
        {
            var values = new ConfigurationBuilder();
            if (ReadIfThere(Path.Combine(folder, FileName)) is { } content)
                values.AddJsonStream(new MemoryStream(content));
            return new(values.AddEnvironmentVariables().Build());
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
