using System.Collections.Specialized;
using System.Globalization;

namespace Rolvex;

/// <summary>
/// The request by which the server proves itself and hands out keys and settings, and what its reply sets.
/// </summary>
public static class StartupExchange
{
    const int DesktopDevice = 3;

    static readonly string[] KnownLanguages = (
        "Afrikaans Arabic Basque Belarusian Bulgarian Catalan Chinese Czech Danish Dutch English Estonian Faroese "
        + "Finnish French German Greek Hebrew Hungarian Icelandic Indonesian Italian Japanese Korean Latvian "
        + "Lithuanian Norwegian Polish Portuguese Romanian Russian Slovak Slovenian Spanish Swedish Thai Turkish "
        + "Ukrainian Vietnamese"
    ).Split(' ');

    static PlayerProfile Profile => GameData.instance.playerProfile;

    public static string NewNonce() =>
        GameUtils.GetMD5Hash((Rng.Value * Rng.Value).ToString(CultureInfo.InvariantCulture));

    public static ServerForm Request(string nonce) =>
        new()
        {
            { "pass", nonce },
            { "version", Device.BundleVersion },
            { "did", Device.UniqueId },
            { "device", DesktopDevice },
            { "model", Device.Model },
            { "sw", Screen.Width },
            { "sh", Screen.Height },
            { "vh", 0 },
            { "vl", 0 },
            { "sc", Profile.startUpAppCounter },
            { "lang", LanguageName(Device.Language.Split(' ')[0]) },
            { "platform", OwnServer.Platform },
            { "env", OwnServer.Environment },
        };

    /// <summary>
    /// Takes the facts of any reply, and the keys and settings of one that proves itself. True when it did.
    /// </summary>
    public static bool TakeReply(string text, string nonce)
    {
        var reply = GameUtils.parseKeyValueURL(text);
        TakeFacts(reply);
        if (reply["pass"] != OwnServer.ProofFor(nonce))
            return false;

        Profile.externalAddressLoaded = true;
        TakeSettings(reply);
        return true;
    }

    static string LanguageName(string language) =>
        language is "Serbian" or "Croatian" ? "SerboCroatian"
        : KnownLanguages.Contains(language) ? language
        : "Unknown";

    static void TakeFacts(NameValueCollection reply)
    {
        if (NonEmpty(reply["e"]) is { } error)
            EngineLog.Error(OutsideText.Escape(error));

        var profile = Profile;
        profile.external_address = reply["ip"] ?? profile.external_address;
        profile.switch_server = reply["server"] ?? profile.switch_server;
        profile.switch_port = Number(reply["port"]) ?? profile.switch_port;
        profile.server_info = reply["info"] ?? profile.server_info;
        profile.server_require_update |= reply["update"] is not null;
        profile.country_code = reply["cc"] ?? profile.country_code;
        profile.create_date = reply["create_date"] ?? profile.create_date;

        SaveIfFirst(reply["cc"], User.ReadCountryCode(), User.SaveCountryCode, "Saved country code ");
        SaveIfFirst(reply["create_date"], User.ReadCreateDate(), User.SaveCreateDate, "Saved create date ");
        TakeStoredCreateDate();
    }

    /// <summary>
    /// Without a date from the server, the one it gave before, else the first play. Also when it did not answer.
    /// </summary>
    public static void TakeStoredCreateDate()
    {
        var profile = Profile;
        if (profile.create_date == "")
            profile.create_date = NonEmpty(User.ReadCreateDate()) ?? FirstPlayDate();
    }

    static void TakeSettings(NameValueCollection reply)
    {
        Services.ombrelApiKey = NonEmpty(reply["g_api"]) ?? Services.ombrelApiKey;
        Services.ombrelHmacKey = NonEmpty(reply["g_hmac"]) ?? Services.ombrelHmacKey;
        Services.adsMoPubKey = NonEmpty(reply["ads_mp"]) ?? Services.adsMoPubKey;
        Services.adsIronSourceKey = NonEmpty(reply["ads_is"]) ?? Services.adsIronSourceKey;
        Tracking.transmissionTimer = Number(reply["tr_timer"]) ?? Tracking.transmissionTimer;
        Tracking.maxEventsCount = Number(reply["tr_max"]) ?? Tracking.maxEventsCount;
        if (NonEmpty(reply["tr_filter"]) is { } types)
            Tracking.typeFilter = [.. types.Split('|', StringSplitOptions.RemoveEmptyEntries)];
    }

    static void SaveIfFirst(string? value, string stored, Action<string> save, string logPrefix)
    {
        if (string.IsNullOrEmpty(value) || stored != "")
            return;

        save(value);
        EngineLog.Info(logPrefix + OutsideText.Escape(value));
    }

    static string FirstPlayDate() =>
        User.ReadDateTimeFromPrefs(User.FIRST_PLAY_KEY, out var firstPlay)
            ? PlayerProfile.FormatCreateDate(firstPlay)
            : "";

    static string? NonEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    static int? Number(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
