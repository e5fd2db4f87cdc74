/*
 * Simulates a rewarded-video network with one shared instance and one shared supply. Start begins
 * stocking only if the video unit is among those asked for, and each play begins the next restock,
 * whose end is announced through VideoEvents. Interstitials are not stocked but fetched on
 * request. The user, consent, audience and notes are merely remembered.
 */
namespace Rolvex.StandIns;

/// <summary>The rewarded-video network's SDK, which keeps a video in stock by itself. It is found by name.</summary>
public sealed class VideoSdk
{
    /// <summary>
    /// True once the latest delay has run out; HasVideo also needs a supply that is not empty.
    /// </summary>
    bool restocked;

    public static VideoSdk Shared { get; } = new();
    public static AdSupply Supply { get; } = new();

    public string? AppKey { get; private set; }
    public string? UserId { get; private set; }
    public bool? Consent { get; private set; }
    public bool IsPaused { get; private set; }
    public Audience? Targeted { get; private set; }
    public Dictionary<string, string>? ServerNotes { get; private set; }

    public void Start(string appKey, string[] units)
    {
        AppKey = appKey;
        if (units.Contains(Units.Video))
            Restock();
    }

    public void Identify(string userId) => UserId = userId;

    public void RecordConsent(bool given) => Consent = given;

    public void SetPaused(bool paused) => IsPaused = paused;

    public void Target(Audience audience) => Targeted = audience;

    public void ClearServerNotes() => ServerNotes = null;

    public void SetServerNotes(Dictionary<string, string>? notes) => ServerNotes = notes;

    public bool HasVideo() => restocked && !Supply.IsEmpty;

    public void PlayVideo(string placementName)
    {
        // The cast drops any fraction, so a reward of 2.9 would be paid as 2.
        Supply.Play(VideoEvents.VideoShow(new Prize((int)Supply.Reward)));
        // Restocking starts as soon as Play returns, so HasVideo is false until the delay is over.
        Restock();
    }

    public void FetchInterstitial() => VideoEvents.FetchInterstitial();

    public void PlayInterstitial(string placementName) => Supply.Play(VideoEvents.InterstitialShow());

    void Restock()
    {
        restocked = false;
        Later.Run(
            () =>
            {
                restocked = true;
                // Asks HasVideo instead of sending true, so a supply that is empty at this moment
                // is announced as false.
                VideoEvents.AnnounceStock(HasVideo());
            },
            Supply.FetchSeconds
        );
    }

    public static class Units
    {
        public static string Video => "video";
        public static string Interstitial => "break";
    }

    public sealed class Audience
    {
        public string Name { get; set; } = "";
        public Dictionary<string, string> Traits { get; } = [];

        public void Describe(string key, string value) => Traits[key] = value;
    }

    public sealed class Prize(int amount)
    {
        public string Currency() => AdSupply.Currency;

        public int Amount() => amount;
    }
}
