/*
 * Loads and shows interstitials for an SDK whose events do not say which placement they concern.
 * Every instance's listener hears them, so static slots shared by the instances decide whose event
 * it is. PreloadImpl takes the loading slot, the fetched event moves the placement to the loaded
 * slot, and the base class's ShowImpl moves it to the showing slot before it calls Play. A close
 * or a failed show empties that last slot, and until then no other interstitial can start.
 */
namespace Tq.Ads;

/// <summary>An interstitial of the rewarded-video network.</summary>
sealed class IronSourceInterstitialsPlacement : IronSourcePlacement
{
    public const string IRONSOURCE_PROVIDER_NAME = "IronSource";

    /// <summary>
    /// Holds the latest placement to preload; the listener of that one alone answers the next fetch
    /// event.
    /// </summary>
    static Placement? ironSourceInterstitialsLoadingPlacement;
    static Placement? ironSourceInterstitialLoadedPlacement;
    static Placement? ironSourceInterstitialShowingPlacement;

    readonly IronSourceInterstitialsListener _ironSourceListener;

    public IronSourceInterstitialsPlacement(string placementName)
        : base(AdFormat.Interstitials, IRONSOURCE_PROVIDER_NAME, placementName)
    {
        _ironSourceListener = new(this);
        _ironSourceListener.RegisterCallbacks();
    }

    public override void Dispose()
    {
        _ironSourceListener.DeregisterCallbacks();
        // Without empties the slot only if this placement holds it, so disposing of one leaves
        // another's request alone. The base class does the same for the other two slots.
        ironSourceInterstitialsLoadingPlacement = Without(ironSourceInterstitialsLoadingPlacement);
        base.Dispose();
    }

    protected override Placement? LoadedSlot
    {
        get => ironSourceInterstitialLoadedPlacement;
        set => ironSourceInterstitialLoadedPlacement = value;
    }

    protected override Placement? ShowingSlot
    {
        get => ironSourceInterstitialShowingPlacement;
        set => ironSourceInterstitialShowingPlacement = value;
    }

    protected override bool PreloadImpl()
    {
        // The slot is taken before the fetch, so that an event raised during the call already
        // finds its owner.
        ironSourceInterstitialsLoadingPlacement = this;
        VideoAgent.Call("FetchInterstitial");
        // True says only that a fetch was asked for; the outcome comes with the fetched or missing
        // event.
        return true;
    }

    /// <summary>
    /// Runs after ShowImpl has filled the showing slot, so events raised during this call pass the
    /// HasTheScreen checks.
    /// </summary>
    protected override void Play() => VideoAgent.Call("PlayInterstitial", MediatorKey);

    sealed class IronSourceInterstitialsListener(IronSourceInterstitialsPlacement owner) : IronSourceListener(Handlers)
    {
        static readonly (string, string)[] Handlers =
        [
            ("InterstitialFetched", nameof(InterstitialAdReadyEvent)),
            ("InterstitialMissing", nameof(InterstitialAdLoadFailedEvent)),
            ("InterstitialPlayed", nameof(InterstitialAdShowSucceededEvent)),
            ("InterstitialOpened", nameof(InterstitialAdOpenedEvent)),
            ("InterstitialBroken", nameof(InterstitialAdShowFailedEvent)),
            ("InterstitialTapped", nameof(InterstitialAdClickedEvent)),
            ("InterstitialClosed", nameof(InterstitialAdClosedEvent)),
        ];

        public void InterstitialAdReadyEvent()
        {
            if (ironSourceInterstitialsLoadingPlacement != owner)
                return;
            (ironSourceInterstitialLoadedPlacement, ironSourceInterstitialsLoadingPlacement) = (owner, null);
            owner.Trace("IronSource onInterstitialLoadSucceeded: ");
            owner.OnPlacementLoaded(UNKNOWN, true, "");
        }

        public void InterstitialAdLoadFailedEvent(object error)
        {
            if (ironSourceInterstitialsLoadingPlacement != owner)
                return;
            // Emptied before the notice goes out, so a preload started from within
            // OnPlacementLoaded keeps the slot it takes.
            ironSourceInterstitialsLoadingPlacement = null;
            owner.Trace($"IronSource onInterstitialLoadFailed with error: {error}, for placement: ");
            owner.OnPlacementLoaded(UNKNOWN, false, $"{error}");
        }

        /// <summary>
        /// Handlers names this method, so it has to exist; success is reported from the opened
        /// event instead, which keeps it to one notice.
        /// </summary>
        public void InterstitialAdShowSucceededEvent() { }

        public void InterstitialAdOpenedEvent()
        {
            if (!owner.HasTheScreen)
                return;
            owner.Trace("IronSource onInterstitialShowSuccess: ");
            owner.OnPlacementShown(UNKNOWN, true, "");
        }

        public void InterstitialAdShowFailedEvent(object error)
        {
            if (!owner.HasTheScreen)
                return;
            owner.Trace("IronSource onInterstitialShowFailure with error: ");
            // FailShow frees the showing slot before it reports the failure.
            owner.FailShow(error);
        }

        public void InterstitialAdClickedEvent()
        {
            if (!owner.HasTheScreen)
                return;
            owner.Trace("IronSource onInterstitialClicked: ");
            owner.OnPlacementClicked(UNKNOWN);
        }

        public void InterstitialAdClosedEvent()
        {
            if (!owner.HasTheScreen)
                return;
            owner.Trace("IronSource onInterstitialDismissed: ");
            owner.OnPlacementDismissed(UNKNOWN);
            ironSourceInterstitialShowingPlacement = null;
        }
    }
}
