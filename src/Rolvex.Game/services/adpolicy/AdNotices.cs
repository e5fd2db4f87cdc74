/*
 * Holds the wording that the game's ad policy and the debug screen both log, so that the same
 * library notice reads alike whichever of them is listening.
 */
using Tq.Ads;

namespace Rolvex;

/// <summary>The log lines with which the game's listeners record the advertising library's notices.</summary>
static class AdNotices
{
    public const string AdMobStarted = "AdMob Initialized !";
    public const string MoPubStarted = "MoPub Initialized !";
    public const string IronSourceStartedForInterstitials = "IronSource Initialized For Interstitials !";
    public const string IronSourceStarted = "IronSource Initialized!";
    /// <summary>
    /// The success flag is appended directly, which is why the text ends in a space.
    /// </summary>
    public const string TapJoyStarted = "TapJoy Initialized success = ";
    public const string MoPubFailed = "Setup failed for MoPub";
    public const string IronSourceFailed = "Setup failed for IronSource";

    public static void Video(string what, Placement placement, params object[] details) =>
        Write("Rewarded Video", what, placement, details);

    public static void Interstitial(string what, Placement placement, params object[] details) =>
        Write("Interstitial", what, placement, details);

    /// <summary>
    /// With the details "X" and true, a loaded video is logged as "Rewarded Video Loaded", the
    /// placement, then "X True".
    /// </summary>
    static void Write(string format, string what, Placement placement, object[] details) =>
        EngineLog.Info($"{format} {what} {placement} {string.Join(' ', details)}");
}
