/*
 * Offers rewarded videos from a stock that the SDK fills by itself. PreloadImpl asks whether a
 * video is ready and, if so, claims the static loaded slot; the base class's ShowImpl then moves
 * the placement to the showing slot and calls Play. Events name no placement, so each listener
 * compares its owner with the slots before passing anything on. On close the owner moves to a
 * last-showed slot, which lets a late reward or click still find it.
 */
namespace Tq.Ads;

/// <summary>
/// A rewarded video of the rewarded-video network, which fetches by itself: a preload only asks whether it has one.
/// </summary>
sealed class IronSourceRewardedVideosPlacement : IronSourcePlacement
{
    public const string IRONSOURCE_PROVIDER_NAME = "ironSource";

    const string Tag = "IronSourceRewardedVideo ";

    static Placement? ironSourceRVLoadedPlacement;
    static Placement? ironSourceRVShowingPlacement;
    /// <summary>
    /// Filled on close and emptied by a reward that comes after it, or by Dispose.
    /// </summary>
    static Placement? ironSourceRVLastShowedPlacement;

    readonly IronSourceRewardedVideosListener _ironSourceListener;

    public IronSourceRewardedVideosPlacement(string placementName)
        : base(AdFormat.RewardedVideos, IRONSOURCE_PROVIDER_NAME, placementName)
    {
        _ironSourceListener = new(this);
        _ironSourceListener.RegisterCallbacks();
        Trace(Tag + "Creating placement ");
        // The stock may have been filled before this listener was registered, so the present state
        // is put through the event's own handler instead of waiting for a change.
        _ironSourceListener.RewardedVideoAvailabilityChangedEvent(IsAvailable);
    }

    protected override Placement? LoadedSlot
    {
        get => ironSourceRVLoadedPlacement;
        set => ironSourceRVLoadedPlacement = value;
    }

    protected override Placement? ShowingSlot
    {
        get => ironSourceRVShowingPlacement;
        set => ironSourceRVShowingPlacement = value;
    }

    /// <summary>
    /// A failed call gives null, which counts as no video.
    /// </summary>
    static bool IsAvailable => VideoAgent.Call("HasVideo") is true;

    public override void Dispose()
    {
        _ironSourceListener.DeregisterCallbacks();
        ironSourceRVLastShowedPlacement = Without(ironSourceRVLastShowedPlacement);
        base.Dispose();
    }

    protected override bool PreloadImpl()
    {
        Trace(Tag + "PreloadImpl ");
        // Read once, so that the log, the slot, the notice and the result all agree even if the
        // stock changes meanwhile.
        bool available = IsAvailable;
        TQAdsDebug.Log(Tag + "PreloadImpl hasRewardedVideoReady: " + available);
        if (available)
            LoadedSlot = this;
        // The answer is known at once, so this notice goes out before the method returns; no later
        // event reports the load.
        OnPlacementLoaded(UNKNOWN, available, "");
        return available;
    }

    protected override void Play()
    {
        Trace(Tag + "ShowImpl ");
        VideoAgent.Call("ClearServerNotes");
        // CustomParams may be null, which Call cannot take because it picks the overload by the
        // arguments' types; hence Pass.
        VideoAgent.Pass("SetServerNotes", CustomParams);
        VideoAgent.Call("PlayVideo", MediatorKey);
    }

    sealed class IronSourceRewardedVideosListener(IronSourceRewardedVideosPlacement owner)
        : IronSourceListener(Handlers)
    {
        static readonly (string, string)[] Handlers =
        [
            ("StockChanged", nameof(RewardedVideoAvailabilityChangedEvent)),
            ("VideoOpened", nameof(RewardedVideoAdOpenedEvent)),
            ("VideoBegan", nameof(RewardedVideoAdStartedEvent)),
            ("VideoFinished", nameof(RewardedVideoAdEndedEvent)),
            ("VideoBroken", nameof(RewardedVideoAdShowFailedEvent)),
            ("VideoEarned", nameof(RewardedVideoAdRewardedEvent)),
            ("VideoClosed", nameof(RewardedVideoAdClosedEvent)),
            ("VideoTapped", nameof(RewardedVideoAdClickedEvent)),
        ];

        public void RewardedVideoAvailabilityChangedEvent(bool available)
        {
            // Any placement's listener may report the first stock; Configurator passes on only the
            // first report and ignores the rest.
            if (available)
                Configurator.OnIronSourceInitialized(owner.MediatorKey);
        }

        public void RewardedVideoAdOpenedEvent()
        {
            if (!owner.HasTheScreen)
                return;
            owner.Trace(Tag + "RewardedVideoShown ");
            owner.OnPlacementShown(UNKNOWN, true, "");
        }

        public void RewardedVideoAdStartedEvent() { }

        public void RewardedVideoAdEndedEvent() { }

        public void RewardedVideoAdShowFailedEvent(object error)
        {
            if (!owner.HasTheScreen)
                return;
            TQAdsDebug.Log($"{Tag}RewardedVideoShowFailed {owner.MediatorKey} with error: {error}");
            owner.FailShow(error);
        }

        // The reward may come before the close or after it.
        public void RewardedVideoAdRewardedEvent(object prize)
        {
            // A video on screen takes precedence over the last one closed. If A has closed and
            // nothing is showing, A gets the reward; if both slots are empty, no placement does.
            if ((ironSourceRVShowingPlacement ?? ironSourceRVLastShowedPlacement) != owner)
                return;
            owner.Trace(Tag + "RewardedVideoAdRewarded " + (owner.HasTheScreen ? "SH " : "LS "));
            // A reward after the close uses up the slot, so a second one does not reach this
            // placement again. During the show the slot is left alone, since the close has yet to
            // fill it.
            if (!owner.HasTheScreen)
                ironSourceRVLastShowedPlacement = null;
            string currency = Reflection.Invoke(SdkNames.VideoPrize, "Currency", prize, null) as string ?? "";
            // A failed read, or a value that is not an int, gives 0, and the reward is still
            // reported.
            int amount = Reflection.Invoke(SdkNames.VideoPrize, "Amount", prize, null) as int? ?? 0;
            owner.OnPlacementRewarded(UNKNOWN, currency, amount);
        }

        public void RewardedVideoAdClosedEvent()
        {
            if (!owner.HasTheScreen)
                return;
            (ironSourceRVLastShowedPlacement, ironSourceRVShowingPlacement) = (owner, null);
            owner.Trace(Tag + "RewardedVideoClosed ");
            // The showing slot is already empty here, so a show started from within this notice is
            // not refused on its account.
            owner.OnPlacementDismissed(UNKNOWN);
        }

        // Every placement's listener hears the click; only one may pass it on.
        public void RewardedVideoAdClickedEvent(object prize)
        {
            // Unlike a late reward, a click leaves the last-showed slot as it is, so the reward
            // can still follow.
            if ((ironSourceRVShowingPlacement ?? ironSourceRVLastShowedPlacement) == owner)
                owner.OnPlacementClicked(UNKNOWN);
        }
    }
}
