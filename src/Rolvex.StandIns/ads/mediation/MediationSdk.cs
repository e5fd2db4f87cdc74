/*
 * Imitates a mediation SDK: requests go to one AdSupply, and their results come back through
 * MediationEvents. A start takes effect after the supply's delay, and consent can be recorded only
 * from then on. Interstitials and videos are played through the supply, while a banner is drawn
 * here as soon as its fetch succeeds and stays in a table by ad unit until it is discarded.
 */
using Rolvex.Content;

namespace Rolvex.StandIns;

/// <summary>The ad mediation SDK. The advertising library finds all of it by name.</summary>
public static class MediationSdk
{
    const float BannerWidth = 960;
    const float BannerHeight = 150;

    /// <summary>
    /// Holds at most one banner for each unit, because ShowBanner discards the old one before it
    /// stores the new.
    /// </summary>
    static readonly Dictionary<string, SceneObject> banners = [];

    public enum BannerSize
    {
        UpTo320By50,
    }

    public static AdSupply Supply { get; } = new();
    public static bool HasStarted { get; private set; }
    public static Setup? StartedWith { get; private set; }

    /// <summary>The ad units that have been prepared, once for each time.</summary>
    public static List<string> Prepared { get; } = [];

    /// <summary>The keywords or the custom data that came with the last request.</summary>
    public static string LastNote { get; private set; } = "";

    public static void Start(string unit) => Start(new Setup { Unit = unit });

    public static void Start(Setup setup)
    {
        // The setup can be read at once, but HasStarted turns true only after FetchSeconds, just
        // before the start is announced.
        StartedWith = setup;
        Later.Run(
            () =>
            {
                HasStarted = true;
                MediationEvents.AnnounceStart(setup.Unit);
            },
            Supply.FetchSeconds
        );
    }

    public static void PrepareInterstitials(string[] units) => Prepared.AddRange(units);

    public static void PrepareVideos(string[] units) => Prepared.AddRange(units);

    public static void PrepareBanners(string[] units) => Prepared.AddRange(units);

    public static void FetchInterstitial(string unit, string keywords, string userKeywords)
    {
        LastNote = keywords;
        MediationEvents.FetchInterstitial(unit);
    }

    public static void PlayInterstitial(string unit) => Supply.Play(MediationEvents.InterstitialShow(unit));

    public static void FetchVideo(
        string unit,
        List<Setting> settings,
        string keywords,
        string userKeywords,
        int latitude,
        int longitude,
        string userId
    ) => MediationEvents.FetchVideo(unit);

    public static void PlayVideo(string unit, string customData)
    {
        LastNote = customData;
        Supply.Play(MediationEvents.VideoShow(unit));
    }

    /// <summary>
    /// Place and unit are held by the callback until the supply has a banner, so nothing is drawn
    /// when there is no fill.
    /// </summary>
    public static void FetchBanner(string unit, BannerPlace place, BannerSize size) =>
        MediationEvents.FetchBanner(unit, BannerHeight, tapped => ShowBanner(unit, place, tapped));

    /// <summary>
    /// A unit without a banner is ignored, because the assignment is skipped when the lookup gives
    /// null.
    /// </summary>
    public static void SetBannerVisible(string unit, bool visible) => banners.GetValueOrDefault(unit)?.Active = visible;

    public static void DiscardBanner(string unit)
    {
        if (banners.Remove(unit, out var banner))
            banner.Destroy();
    }

    static void ShowBanner(string unit, BannerPlace place, Action tapped)
    {
        // Indexed by the number of the BannerPlace, so the order must match that enum: 0 gives
        // TopLeft and 6 gives BottomRight. A number outside 0 to 6 throws.
        Vector2[] anchors =
        [
            Anchor.TopLeft,
            Anchor.Top,
            Anchor.TopRight,
            Anchor.Middle,
            Anchor.BottomLeft,
            Anchor.Bottom,
            Anchor.BottomRight,
        ];
        // Without this, a second banner for the unit would replace the table entry and leave the
        // first on the screen with nothing to remove it.
        DiscardBanner(unit);
        Canvas canvas = Overlay.Open("Banner");
        var banner = canvas.Button("STAND-IN BANNER", Theme.Navy, tapped, BannerWidth, BannerHeight);
        banner.Frame().Pivot = anchors[(int)place];
        banner.Pin(anchors[(int)place]);
        // The canvas object is kept rather than the button, so hiding or destroying it takes the
        // whole overlay along.
        banners[unit] = canvas.Object;
    }

    public sealed class Setup
    {
        public string Unit = "";
        public MediatedNetwork[] Networks = [];
    }

    public sealed class Setting : Dictionary<string, string>;

    /// <summary>The user's answer, which is refused until the SDK has started.</summary>
    public static class Consent
    {
        public static List<bool> Answers { get; } = [];

        public static void Give() => Record(true);

        public static void Withdraw() => Record(false);

        /// <summary>
        /// The throw comes before Add is called, so a refused answer leaves the list as it was.
        /// </summary>
        static void Record(bool given) =>
            Answers.Add(HasStarted ? given : throw new InvalidOperationException("The SDK has not started."));
    }
}
