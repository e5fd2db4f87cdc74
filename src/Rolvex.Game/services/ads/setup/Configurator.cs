/*
 * Holds the user's id, consent and logging choice, and passes the first two on to the SDKs.
 * Placements read them back when they build a request, so the stored values matter even after the
 * SDKs have been told. SetUserId and SetUserConsentGDPR go through VideoAgent, which throws if its
 * SDK is absent.
 */
using Rolvex;

namespace Tq.Ads;

/// <summary>Sets the three SDKs up, and tells them who the user is and what the user has agreed to.</summary>
public static partial class Configurator
{
    /// <summary>
    /// The started event's handler is looked up by class name, so this must be the full name.
    /// </summary>
    static readonly string thisClassName = typeof(Configurator).FullName!;

    static bool loggingEnabled = PluginsUtils.IsDevelopmentBuild();
    static string userId = "";
    static bool gdprConsent;

    internal static ConfiguratorListener Listener { get; private set; } = new StubListener();

    /// <summary>
    /// Null restores the stub, so Listener can be called without a null check.
    /// </summary>
    public static void SetListener(ConfiguratorListener? listener) => Listener = listener ?? new StubListener();

    public static bool IsLoggingEnabled() => loggingEnabled;

    public static void SetLoggingEnabled(bool enabled) => loggingEnabled = enabled;

    public static void SetEventReportingEnabled(bool enabled) => EventReport.EventLogging = enabled;

    public static string GetUserId() => userId;

    public static void SetUserId(string id)
    {
        if (id == userId)
            return;
        userId = id;
        VideoAgent.Call("Identify", id);
    }

    public static bool GetUserConsentGDPR() => gdprConsent;

    public static void SetUserConsentGDPR(bool consentGiven)
    {
        // Kept as well as sent, because MediatedNetwork and the rewarded video requests read it
        // later.
        gdprConsent = consentGiven;
        SetMoPubConsent(consentGiven);
        SetIronSourceConsent(consentGiven);
        SetAdMobConsent(consentGiven);
    }

    sealed class StubListener : ConfiguratorListener;
}
