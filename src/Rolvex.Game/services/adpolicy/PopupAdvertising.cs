/*
 * Runs one advertisement from request to callback. A queued task reaches OnDisplay, which reads
 * its parameters and either leaves at once or calls Begin to mute the game and start. An
 * interstitial is requested immediately, whereas a video waits for the manager's load event until
 * a timeout. The manager's events set the reward and dismissal flags, OnUpdate or a button closes
 * the dialog, and the task's completion calls Finish, which picks the callback. The dialog shares
 * the manager's events with other users, and clears them wholesale when it stops listening.
 */
namespace Rolvex;

/// <summary>
/// The dialog around one advertisement: it asks for consent, silences the game, waits, and reports the outcome.
/// </summary>
public sealed class PopupAdvertising : BasePopup
{
    const float PRELOAD_TIMEOUT = 5;
    const float EarliestCloseSeconds = 2;

    public Text titleField = null!;
    public Text contentField = null!;
    public SceneObject closeButton = null!;
    public SceneObject continueButton = null!;

    float _showTime;
    /// <summary>
    /// The sound level to go back to; null means that this dialog is not muting the game.
    /// </summary>
    SoundManagerX.VolumeState? _volumeState;
    bool _rewarded;
    bool _dismissed;
    bool _video;
    int _trackingReason;
    bool _preloadVideoInProgress;
    float _preloadTimeLeft;
    bool _behindCurtain;
    Curtain? _closingCurtain;
    /// <summary>
    /// Set once the curtain has been told to close for this display.
    /// </summary>
    bool _curtainDrawn;

    static AdsManager Manager => RolvexApp.instance.Ads;

    /// <summary>
    /// The consent question is put only to EEA users who have neither consented nor been shown it
    /// before.
    /// </summary>
    static bool MustAskForConsent =>
        !GDPRFlow.IsConsentGiven() && GDPRFlow.IsEEAUser(User.ReadCountryCode()) && !User.ReadAdsConsentDisplayed();

    protected override void OnUpdate()
    {
        // The countdown runs only while a preload is awaited. StopListening ends that wait, so the
        // timeout is handled once, and a video that loads afterwards no longer starts.
        if (_preloadVideoInProgress && (_preloadTimeLeft -= Time.Delta) < 0)
        {
            StopListening();
            contentField.Value = "No videos are available.\nPlease try again later!";
            Track(Tracking.TYPE_ADS_VIDEO_NOT_AVAILABLE);
        }
        // The reward and the dismissal may arrive in either order, so the dialog waits for both
        // before it closes itself.
        if (_rewarded && _dismissed)
            dismiss();
    }

    // Whatever closed the dialog: its button, another popup or a change of scene.
    protected override void OnDisable()
    {
        RestoreSound();
        StopListening();

        // An advertisement that never sent the game to the background must not excuse the next real trip there.
        RolvexApp.instance.Analytics.IsSessionEventException = false;
    }

    /// <summary>
    /// <paramref name="behindCurtain"/>: the reward rebuilds the scene, so the curtain closes over the dialog before
    /// it leaves, and whoever is rewarded opens it again.
    /// </summary>
    public void show(
        bool video,
        Action? rewardedCallback,
        Action? notRewardedCallback,
        int trackingReason,
        bool behindCurtain = false
    )
    {
        PopupTask task = CreateTask(
            PopupPriority.NORMAL,
            autoDismiss: true,
            video,
            rewardedCallback,
            notRewardedCallback,
            trackingReason
        );
        // CreateTask does not take this value, so tasks built directly through it are read as
        // false in OnDisplay.
        task.SavedParams["behindCurtain"] = behindCurtain;
        Popups.instance.Enqueue(task, this);
    }

    /// <summary>
    /// The callbacks are stored as parameters so that AskForConsent can hand them to a new task,
    /// and are also captured by the completion, which passes them to Finish.
    /// </summary>
    public static PopupTask CreateTask(
        PopupPriority priority,
        bool autoDismiss,
        bool video,
        Action? rewardedCallback,
        Action? notRewardedCallback,
        int trackingReason
    ) =>
        CreatePopupTask(
            typeof(PopupAdvertising),
            priority,
            autoDismiss,
            new()
            {
                ["video"] = video,
                ["trackingReason"] = trackingReason,
                ["rewardedCallback"] = rewardedCallback,
                ["notRewardedCallback"] = notRewardedCallback,
                ["onComplete"] = () => Popups.Get<PopupAdvertising>().Finish(rewardedCallback, notRewardedCallback),
            }
        );

    /// <summary>
    /// Returns true when the dialog stays open with an advertisement under way, and false when it
    /// leaves at once.
    /// </summary>
    public override bool OnDisplay(PopupTask task)
    {
        _trackingReason = task.GetParam("trackingReason", 0);
        _video = task.GetParam("video", false);
        _behindCurtain = task.GetParam("behindCurtain", false);
        _curtainDrawn = false;
        _rewarded = _dismissed = false;
        if (_video && MustAskForConsent)
            HideSilently(() => AskForConsent(task));
        else if (!_video && !Manager.CanShowInterstitials())
            _rewarded = true;
        else
        {
            Begin();
            return true;
        }

        // There is nothing to read yet, so it goes without a slide.
        slideOutComplete();
        return false;
    }

    public override void dismissByBackButton() => dismiss();

    public void dismiss()
    {
        RestoreSound();
        // "&&" binds before "||": without a reward, closing is refused until more than 2 seconds
        // have passed, so at exactly 2 it still is. With a reward only visibility matters.
        if (!IsVisible() || !_rewarded && Time.Now - _showTime <= EarliestCloseSeconds)
            return;
        // Otherwise a video that finishes loading after the close would still start.
        if (_preloadVideoInProgress)
            StopListening();
        // Without a reward nobody would open the curtain again, so that case takes the plain exit.
        if (_rewarded && _behindCurtain)
            CloseCurtain();
        else
            hide();
    }

    public void dismissIfSuccess()
    {
        if (_rewarded)
            dismiss();
    }

    /// <summary>
    /// Besides changing the texts, this records the reward, which lifts the two-second limit on
    /// closing and decides the callback in Finish.
    /// </summary>
    public void showContinueButton()
    {
        _rewarded = true;
        closeButton.Active = false;
        contentField.Value = "Content has been successfully shown.\n<color=#D5FFD2>TAP ANYWHERE TO CONTINUE</color>";
        titleField.Value = "ALL DONE";
    }

    void CloseCurtain()
    {
        // OnUpdate calls dismiss on each frame once reward and dismissal are in, so repeated calls
        // have to be ignored.
        if (_curtainDrawn)
            return;
        _curtainDrawn = true;
        // The instance is remembered so that the handler is later removed from the same curtain it
        // was added to.
        _closingCurtain = Curtain.instance;
        _closingCurtain.OnComplete += LeaveBehindCurtain;
        _closingCurtain.ForceStopAnimating();
        _closingCurtain.close();
    }

    void LeaveBehindCurtain()
    {
        Curtain curtain = _closingCurtain!;
        curtain.OnComplete -= LeaveBehindCurtain;
        _closingCurtain = null;
        // Closed by something else meanwhile: nobody is rewarded, so nothing would open the curtain again.
        if (IsVisible())
            hide();
        else
            curtain.open();
    }

    /// <summary>
    /// Both answers lead back to a new request, and a refusal is only logged in addition. The
    /// request is for a video because only videos ask for consent. Reason and curtain flag are
    /// copied first, since the fields belong to the dialog and another display would overwrite
    /// them.
    /// </summary>
    void AskForConsent(PopupTask task)
    {
        int reason = _trackingReason;
        bool behindCurtain = _behindCurtain;
        Popups.instance.RemoveMeFromTop(this);
        Popups
            .Get<PopupAdsConsent>()
            .show(
                Reopen,
                () =>
                {
                    EngineLog.Info("User declines the ads consent");
                    Reopen();
                }
            );

        void Reopen() =>
            Popups
                .Get<PopupAdvertising>()
                .show(
                    true,
                    task.GetParam<Action?>("rewardedCallback"),
                    task.GetParam<Action?>("notRewardedCallback"),
                    reason,
                    behindCurtain
                );
    }

    void Begin()
    {
        TimeManager.instance.skip();
        // "??=" keeps the first saved level: if the dialog began again before the sound was
        // restored, it would otherwise save silence as the level to return to.
        _volumeState ??= SoundManagerX.instance.getVolumeState();
        SoundManagerX.instance.setVolumeState(SoundManagerX.VolumeState.NO_SOUND, saveSettings: false);

        _showTime = Time.Now;
        continueButton.Active = false;
        closeButton.Active = true;
        titleField.Value = "LOADING...";
        contentField.Value = "Content is being prepared\nplease wait...";
        if (!_video)
        {
            ShowInterstitial();
            return;
        }
        // Nothing is requested here; the show starts when the manager reports a loaded video.
        Manager.VideoLoadedEvent += ShowVideo;
        _preloadTimeLeft = PRELOAD_TIMEOUT;
        _preloadVideoInProgress = true;
    }

    void ShowVideo()
    {
        // Has to come before the new subscriptions, because it clears all of the manager's events.
        // It also removes this handler, so a repeated load event does not show the video twice.
        StopListening();
        RolvexApp.instance.Analytics.IsSessionEventException = true;
        Manager.VideoRewardedEvent += (_, _) => showContinueButton();
        Manager.VideoDismissedEvent += () =>
        {
            // A watched video keeps its thanks on screen while the dialog leaves.
            if (!_rewarded)
                contentField.Value = "Content has been dismissed.";
            Track(Tracking.TYPE_ADS_VIDEO_DISMISSED);
            // Only noted, not acted on, because the reward may still follow. If none comes, the
            // dialog stays until something else closes it.
            _dismissed = true;
        };
        Track(Tracking.TYPE_ADS_VIDEO_SHOWN);
        Manager.ShowRewardedVideoAsync();
    }

    void ShowInterstitial()
    {
        StopListening();
        RolvexApp.instance.Analytics.IsSessionEventException = true;
        // Subscribed before the request, since a refused interstitial raises this event before the
        // call returns. Failure, refusal and normal end all count as success, and the reward set
        // first lets dismiss pass its time limit.
        Manager.InterstitialFinishedEvent += () =>
        {
            showContinueButton();
            dismiss();
            StopListening();
        };
        Track(Tracking.TYPE_ADS_INTERSTITIAL_SHOWN);
        Manager.ShowInterstitialAdAsync();
    }

    /// <summary>
    /// Runs as the task's completion and reads the flags left by the display, so they must not be
    /// reset before it.
    /// </summary>
    void Finish(Action? rewardedCallback, Action? notRewardedCallback)
    {
        Track(
            (_video, _rewarded) switch
            {
                (true, true) => Tracking.TYPE_ADS_VIDEO_REWARDED,
                (true, false) => Tracking.TYPE_ADS_VIDEO_NOT_REWARDED,
                (false, true) => Tracking.TYPE_ADS_INTERSTITIAL_REWARDED,
                (false, false) => Tracking.TYPE_ADS_INTERSTITIAL_NOT_REWARDED,
            }
        );
        (_rewarded ? rewardedCallback : notRewardedCallback)?.Invoke();
    }

    /// <summary>
    /// Ends the preload wait and drops every handler on the manager, including any that other code
    /// has added.
    /// </summary>
    void StopListening()
    {
        _preloadVideoInProgress = false;
        Manager.ClearAllSubscriptions();
    }

    void RestoreSound()
    {
        // The sound manager may already be gone when a scene is torn down. Clearing the saved
        // level afterwards makes further calls do nothing, so dismiss and OnDisable can both call
        // this.
        if (_volumeState is { } before && SoundManagerX.InstanceOrNull.IsAlive())
            SoundManagerX.instance.setVolumeState(before, saveSettings: false);
        _volumeState = null;
    }

    void Track(string type) =>
        Tracking.track(
            type,
            RaceState.instance.current_level!.type,
            _trackingReason,
            Progression.GetMasterTrackIndex()
        );
}
