/*
 * Offers five company pages, each with a website path and a text to fall back on. All go through
 * Open, which tries the browser first and builds a page in the game only if that returns false.
 * The privacy text is put together from the current settings, so it names the hosts that data
 * really goes to.
 */
namespace Rolvex.StandIns;

/// <summary>The native library's pages: on the maker's website if there is one, otherwise inside the game.</summary>
public sealed class CompanyPages
{
    /// <summary>
    /// The .invalid ending is reserved and never resolves, so a host with it receives nothing.
    /// </summary>
    const string StandInDomain = ".invalid";

    // Nothing to load: the pages are part of the program.
    public void tr_connection_load_helper() { }

    public void tr_displayCustomerSupportPage() =>
        Open(
            "support/",
            "SUPPORT",
            "This copy of Rolvex has no support desk.",
            "If something is wrong, please tell whoever gave it to you."
        );

    public void tr_displayMoreGamesPage() =>
        Open(
            "games/",
            "MORE GAMES",
            "There are no other games to show here.",
            "This one has 40 levels, 120 stars and 80 marbles to win. Have you got them all?"
        );

    public void tr_displayCorporateInfo() =>
        Open(
            "company/",
            "ABOUT",
            $"Rolvex {Device.BundleVersion}\nA marble-racing game.",
            "Its tracks, marbles, pictures and music are made by the program itself."
        );

    public void tr_displayPrivacyPolicy() =>
        Open(
            "privacy/",
            "PRIVACY",
            "Your progress, nickname and settings are saved on this computer.",
            WhatLeaves(),
            "The videos advertise nothing and report to no advertiser."
        );

    public void tr_displayTermsAndConditions() =>
        Open(
            "terms/",
            "TERMS",
            "Rolvex needs no account and sells nothing.",
            "Stars, crowns and marbles are won by playing and have no money value.",
            "The game comes as it is, without a warranty."
        );

    /// <summary>
    /// The paragraphs are built before the browser is tried, and are joined with a blank line
    /// between them when the page is shown.
    /// </summary>
    static void Open(string path, string title, params string[] paragraphs)
    {
        if (!Browser.Open(GameSettings.Current.WebsiteUrl, path))
            Page.Show(title, string.Join("\n\n", paragraphs));
    }

    /// <summary>
    /// Lists the game server and the analytics host. If no exact analytics address is set, the host
    /// suffix is used without its leading dot, so that it reads as a name in the sentence.
    /// </summary>
    static string WhatLeaves()
    {
        var settings = GameSettings.Current;
        string[] hosts =
        [
            settings.ServerUrl.Host,
            settings.AnalyticsUrl?.Host ?? settings.AnalyticsHostSuffix.TrimStart('.'),
        ];
        // Drops the reserved hosts and names a shared host once: if the server and the analytics
        // use the same real host, the sentence has one name and no "and".
        string[] real = [.. hosts.Where(host => !host.EndsWith(StandInDomain, StringComparison.Ordinal)).Distinct()];
        return real is []
            ? "Nothing about you or your play is sent anywhere."
            : $"A device identifier, facts about this computer and events of your play are sent to "
                + $"{string.Join(" and ", real)}.";
    }
}
