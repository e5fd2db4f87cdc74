/*
 * Checks how a locale string becomes a language code, and how the environment's locale variables
 * decide UserLanguage.Code and Device.Language. The variables belong to the whole process, so the
 * second test saves them, lets Choose overwrite them step by step, and restores them even when an
 * assertion fails.
 */
namespace Rolvex.Engine.Tests;

public class UserLanguageTests
{
    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    [Theory]
    [InlineData("de_DE.UTF-8", "de")]
    [InlineData("pt_BR", "pt")]
    [InlineData("sr_RS@latin", "sr")]
    [InlineData("zh-Hans-CN", "zh")]
    [InlineData("EN_us.ISO-8859-1", "en")]
    [InlineData("fil_PH.UTF-8", "fil")]
    [InlineData("C", "")]
    [InlineData("C.UTF-8", "")]
    [InlineData("POSIX", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("d3_DE", "")]
    [InlineData("..", "")]
    public void A_locale_names_its_language_or_none(string? locale, string code) =>
        Assert.Equal(code, UserLanguage.CodeOf(locale));

    // The first of the system's locale variables that is set decides, as for the system's own programs.
    [Fact]
    public void The_language_is_the_one_the_desktop_runs_in()
    {
        // Kept in the order of Variables; an unset one is saved as null, and setting null removes
        // it again.
        string?[] saved = [.. Variables.Select(Environment.GetEnvironmentVariable)];
        try
        {
            Choose();
        }
        finally
        {
            for (var i = 0; i < Variables.Length; i++)
                Environment.SetEnvironmentVariable(Variables[i], saved[i]);
        }
    }

    static void Choose()
    {
        Environment.SetEnvironmentVariable("LC_ALL", null);
        // An empty value counts as unset, so the choice falls through to LANG.
        Environment.SetEnvironmentVariable("LC_MESSAGES", "");
        Environment.SetEnvironmentVariable("LANG", "de_DE.UTF-8");
        Assert.Equal(("de", "German"), (UserLanguage.Code, Device.Language));

        Environment.SetEnvironmentVariable("LC_MESSAGES", "nb_NO.UTF-8");
        Assert.Equal(("nb", "Norwegian"), (UserLanguage.Code, Device.Language));

        // LC_ALL wins over the Norwegian LC_MESSAGES still set. Hindi gets no English name here,
        // so its code stands in for one.
        Environment.SetEnvironmentVariable("LC_ALL", "hi_IN");
        Assert.Equal(("hi", "hi"), (UserLanguage.Code, Device.Language));

        // C names no language, yet it still decides: the search does not go on to LC_MESSAGES.
        Environment.SetEnvironmentVariable("LC_ALL", "C.UTF-8");
        Assert.Equal(("", "English"), (UserLanguage.Code, Device.Language));
    }
}
