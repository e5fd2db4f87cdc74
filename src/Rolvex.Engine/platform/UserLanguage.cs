using System.Buffers;
using System.Runtime.InteropServices;

namespace Rolvex.Engine;

/// <summary>
/// The language the user runs their desktop in. The game goes without the system's culture data, which costs
/// megabytes and which none of its texts or numbers depend on, so the language is read where the system keeps it.
/// </summary>
public static class UserLanguage
{
    const int LongestLocaleName = 85;

    // As the system's own programs read them: the first one set decides.
    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    static readonly SearchValues<char> Letters = SearchValues.Create(
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz"
    );

    static readonly Dictionary<string, string> EnglishNames = new(StringComparer.Ordinal)
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["eu"] = "Basque",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["zh"] = "Chinese",
        ["hr"] = "Croatian",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["nl"] = "Dutch",
        ["en"] = "English",
        ["et"] = "Estonian",
        ["fo"] = "Faroese",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["de"] = "German",
        ["el"] = "Greek",
        ["he"] = "Hebrew",
        ["iw"] = "Hebrew",
        ["hu"] = "Hungarian",
        ["is"] = "Icelandic",
        ["id"] = "Indonesian",
        ["in"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lv"] = "Latvian",
        ["lt"] = "Lithuanian",
        ["nb"] = "Norwegian",
        ["nn"] = "Norwegian",
        ["no"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sr"] = "Serbian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["es"] = "Spanish",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
    };

    /// <summary>The language's code, such as "de"; empty when the user has chosen none.</summary>
    public static string Code => CodeOf(OperatingSystem.IsWindows() ? WindowsLocaleName() : FromEnvironment());

    /// <summary>The English name of a language, such as "German"; empty for one that the game has no name for.</summary>
    public static string EnglishName(string code) => EnglishNames.GetValueOrDefault(code, "");

    /// <summary>
    /// The language of a locale's name, as "de_DE.UTF-8@euro" or "pt-BR" give it; empty for none, and for the
    /// plain "C" and "POSIX" locales, which choose no language.
    /// </summary>
    public static string CodeOf(string? locale)
    {
        var language = (locale ?? "").AsSpan();
        int end = language.IndexOfAny("_-.@");
        if (end >= 0)
            language = language[..end];
        return language.Length is < 2 or > 3 || language.ContainsAnyExcept(Letters)
            ? ""
            : language.ToString().ToLowerInvariant();
    }

    static string? FromEnvironment() =>
        Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));

    static string? WindowsLocaleName()
    {
        var name = new char[LongestLocaleName];
        int length = GetUserDefaultLocaleName(name, name.Length);
        return length > 1 ? new string(name, 0, length - 1) : null;
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    static extern int GetUserDefaultLocaleName([Out] char[] localeName, int length);
}
