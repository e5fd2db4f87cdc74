using System.Collections.Specialized;
using System.Globalization;
using static System.FormattableString;

namespace Rolvex;

/// <summary>
/// The request by which the server proves itself and hands out keys and settings, and what its reply sets.
/// </summary>
public static class StartupExchange
{
    const int DesktopDevice = 3;

    // The most that each value can need; anything longer is a server that lies, and a long text goes into every
    // tracking record and into the save. An IPv6 address with an IPv4 tail; a host name; a short notice; a country
    // code of two or three letters; a date with its time, fractions and zone, written out in any way, with room to
    // spare; a key in GUID form, with room to spare; every event type there is, joined.
    const int MaxAddressLength = 45;
    const int MaxHostLength = 253;
    const int MaxInfoLength = 256;
    const int MaxCountryCodeLength = 3;
    const int MaxCreateDateLength = 64;
    const int MaxAnalyticsKeyLength = 64;
    const int MaxAdKeyLength = 128;
    const int MaxFilterLength = 1024;

    // Numbers, likewise. A port is one of the 16-bit ones after 0. A post of this many records is some 60 KB, sent well
    // within its time-out even over a slow link; a larger one could time out for ever and hold every record up.
    const int LowestPort = 1;
    const int HighestPort = ushort.MaxValue;
    const int MaxRecordsPerPost = 500;

    static readonly string[] KnownLanguages = (
        "Afrikaans Arabic Basque Belarusian Bulgarian Catalan Chinese Czech Danish Dutch English Estonian Faroese "
        + "Finnish French German Greek Hebrew Hungarian Icelandic Indonesian Italian Japanese Korean Latvian "
        + "Lithuanian Norwegian Polish Portuguese Romanian Russian Slovak Slovenian Spanish Swedish Thai Turkish "
        + "Ukrainian Vietnamese"
    ).Split(' ');

    static PlayerProfile Profile => GameData.instance.playerProfile;

    public static string NewNonce() =>
        GameUtils.GetMD5Hash((Rng.Cosmetic.Value * Rng.Cosmetic.Value).ToString(CultureInfo.InvariantCulture));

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
    /// Takes the facts, keys and settings of a reply that proves itself, and nothing from one that does not. True
    /// when it did.
    /// </summary>
    public static bool TakeReply(string text, string nonce)
    {
        var reply = GameUtils.parseKeyValueURL(text);
        if (NonEmpty(reply["e"]) is { } error)
            EngineLog.Error(OutsideText.Escape(error));
        if (reply["pass"] != OwnServer.ProofFor(nonce))
            return false;

        Profile.externalAddressLoaded = true;
        TakeFacts(reply);
        TakeSettings(reply);
        return true;
    }

    static string LanguageName(string language) =>
        language is "Serbian" or "Croatian" ? "SerboCroatian"
        : KnownLanguages.Contains(language) ? language
        : "Unknown";

    static void TakeFacts(NameValueCollection reply)
    {
        var profile = Profile;
        profile.external_address = Bounded(reply, "ip", MaxAddressLength) ?? profile.external_address;
        profile.switch_server = Bounded(reply, "server", MaxHostLength) ?? profile.switch_server;
        profile.switch_port = Number(reply, "port", LowestPort, HighestPort) ?? profile.switch_port;
        profile.server_info = Bounded(reply, "info", MaxInfoLength) ?? profile.server_info;
        profile.server_require_update |= reply["update"] is not null;
        string? country = Bounded(reply, "cc", MaxCountryCodeLength);
        string? created = Bounded(reply, "create_date", MaxCreateDateLength);
        profile.country_code = country ?? profile.country_code;
        profile.create_date = created ?? profile.create_date;

        SaveIfFirst(country, User.ReadCountryCode(), User.SaveCountryCode, "Saved country code ");
        SaveIfFirst(created, User.ReadCreateDate(), User.SaveCreateDate, "Saved create date ");
        TakeStoredCreateDate();
    }

    /// <summary>
    /// Without a date from the server, the one it gave before, else the first play. Also when it did not answer.
    /// </summary>
    public static void TakeStoredCreateDate()
    {
        var profile = Profile;
        // A date that an older run kept unbounded is no date.
        if (profile.create_date == "")
            profile.create_date = NonEmpty(User.ReadCreateDate()) is { Length: <= MaxCreateDateLength } stored
                ? stored
                : FirstPlayDate();
    }

    static void TakeSettings(NameValueCollection reply)
    {
        Services.ombrelApiKey = NonEmpty(Bounded(reply, "g_api", MaxAnalyticsKeyLength)) ?? Services.ombrelApiKey;
        Services.ombrelHmacKey = NonEmpty(Bounded(reply, "g_hmac", MaxAnalyticsKeyLength)) ?? Services.ombrelHmacKey;
        Services.adsMoPubKey = NonEmpty(Bounded(reply, "ads_mp", MaxAdKeyLength)) ?? Services.adsMoPubKey;
        Services.adsIronSourceKey = NonEmpty(Bounded(reply, "ads_is", MaxAdKeyLength)) ?? Services.adsIronSourceKey;
        // Any wait is one, and 0 or less sends nothing. Fewer than one record a post counts as one.
        Tracking.transmissionTimer =
            Number(reply, "tr_timer", int.MinValue, int.MaxValue) ?? Tracking.transmissionTimer;
        Tracking.maxEventsCount = Number(reply, "tr_max", int.MinValue, MaxRecordsPerPost) ?? Tracking.maxEventsCount;
        if (NonEmpty(Bounded(reply, "tr_filter", MaxFilterLength)) is { } types)
            Tracking.typeFilter = [.. types.Split('|', StringSplitOptions.RemoveEmptyEntries)];
    }

    /// <summary>The value of a key, unless it is longer than it can be; that is refused with a warning.</summary>
    static string? Bounded(NameValueCollection reply, string key, int most)
    {
        string? value = reply[key];
        if (value is null || value.Length <= most)
            return value;

        EngineLog.Warning(
            "The server's \"{0}\" is longer than {1} characters and is not kept: {2}",
            key,
            most,
            OutsideText.Escape(value)
        );
        return null;
    }

    /// <summary>
    /// The whole number of a key, unless it is none or outside what it can mean; that is refused with a warning. An
    /// empty value is no value.
    /// </summary>
    static int? Number(NameValueCollection reply, string key, int least, int most)
    {
        string? value = reply[key];
        if (string.IsNullOrEmpty(value))
            return null;
        if (int.TryParse(value, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most)
            return number;

        string range =
            least != int.MinValue ? Invariant($" from {least} to {most}")
            : most != int.MaxValue ? Invariant($" up to {most}")
            : "";
        EngineLog.Warning(
            "The server's \"{0}\" is not a whole number{1} and is not kept: {2}",
            key,
            range,
            OutsideText.Escape(value)
        );
        return null;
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
}
