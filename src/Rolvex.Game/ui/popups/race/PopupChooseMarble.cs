/*
 * Puts labels and buttons around the selector's wheel, which belongs to AssetsManager, and acts on
 * the marble in its middle. confirm and playGolden both lead to Play, which saves that marble as
 * the player's, tracks the start, tells the shuffler to select it and hides. playGolden and
 * watchForNewMarbles go through the advertising popup first. The buttons do nothing while the
 * popup is animating.
 */
namespace Rolvex;

/// <summary>Frames the marble selector's wheel, and sends the marble in its middle on to the next level.</summary>
public sealed class PopupChooseMarble : BasePopup
{
    public Image scrollerImage = null!;
    public Text cost = null!;
    public SceneObject goldenButton = null!;
    public SceneObject shuffleButton = null!;
    public SceneObject landscapeTitle = null!;
    public SceneObject portraitTitle = null!;
    public FixAspectRatio aspectRatioFixer = null!;
    public Text levelLabel = null!;
    public Text buttonLabel = null!;
    public Text description = null!;
    public SceneObject questionMarkButton = null!;
    public Image playIcon = null!;
    public Sprite playArrow = null!;
    public Sprite playVideoAd = null!;

    static KeScrollerMarblesSelection Wheel => AssetsManager.instance.ballsScrollerSelection!;

    static bool IsOnQuestionMark => Wheel.getBallID() == Ball.QUESTION_MARK_MARBLE_MESHID;

    public void show(Shuffler15 shuffler, bool showGoldenButton, Action? callback) =>
        AddToQueue(
            PopupPriority.LOW,
            autoDismiss: true,
            new()
            {
                ["shuffler"] = shuffler,
                ["showGolden"] = showGoldenButton,
                ["onComplete"] = callback,
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        RefreshLevelText();
        buttonLabel.Value = "PLAY";
        goldenButton.Active = shuffleButton.Active = false;
        // The popup is shown again and again, so the handler is removed before it is added.
        // Without that, each showing would add one more call per orientation change.
        aspectRatioFixer.onOrientationChanged -= orientationChanged;
        aspectRatioFixer.onOrientationChanged += orientationChanged;
        SoundManagerX.playSafe("popup");
        Popups.instance.ClearAllPopupsOfType<PopupDebugOptions>();
        SceneController.ShowRaceButtons(false);
        AssetsManager.instance.trackProgressPanel.resetAll();
        allowToDismissByBackButton = false;
        // Neither title shows until orientationChanged runs, which then turns on exactly one of
        // them.
        landscapeTitle.Active = portraitTitle.Active = false;
        return true;
    }

    public bool isBusyAnimating() => IsVisible() && animating;

    public void orientationChanged()
    {
        landscapeTitle.Active = FixAspectRatio.isLandscape();
        portraitTitle.Active = !landscapeTitle.Active;
    }

    public void refreshMiddle()
    {
        // The question mark is a place on the wheel that offers a video, so it gets the video icon
        // and leaves the level label without a level number.
        if (IsOnQuestionMark)
        {
            levelLabel.Value = "NEW MARBLES";
            description.Value = "WATCH A VIDEO\nTO GET NEW MARBLES";
            playIcon.Sprite = playVideoAd;
            return;
        }
        description.Value = "CHOOSE YOUR\nLUCKY MARBLE";
        playIcon.Sprite = playArrow;
        RefreshLevelText();
    }

    public void confirm()
    {
        // The question mark is no marble to race with, so its ID must not reach SetBallPlayer
        // through Play.
        if (isBusyAnimating() || IsOnQuestionMark)
            return;
        Tracking.instance.sendResynch(Tracking.PlayRequest);
        Play(LevelType.ELIMINATION);
    }

    public void playGolden()
    {
        if (!isBusyAnimating())
            Popups.Get<PopupAdvertising>().show(true, () => Play(LevelType.MASSIVE), () => { }, Tracking.REASON_GOLDEN);
    }

    /// <summary>The video displaces this popup. The selector asks for it again once it has dealt new marbles.</summary>
    public void watchForNewMarbles()
    {
        if (isBusyAnimating())
            return;
        // Both outcomes use this same shuffler: the first callback makes it shut and open again,
        // the second queues this popup once more, with no completion callback.
        Shuffler15 selector = Wheel.shuffler;
        Popups
            .Get<PopupAdvertising>()
            .show(true, selector.shutAndOpen, () => show(selector, false, null), Tracking.REASON_NEW_MARBLES);
    }

    void Play(LevelType type)
    {
        // The marble is saved first because the tracking call below reads it back with
        // ReadBallPlayer.
        User.SetBallPlayer(Wheel.getBallID());
        Tracking.track(Tracking.TYPE_PLAY, type, Progression.ActiveLevel, Progression.RaceIndex, User.ReadBallPlayer());
        Wheel.shuffler.selectBall(leftSide: type == LevelType.MASSIVE);
        hide();
    }

    /// <summary>
    /// Level 0 is the tutorial. For the rest the number comes from the saved progression, not from
    /// ActiveLevel.
    /// </summary>
    void RefreshLevelText() =>
        levelLabel.Value = Progression.ActiveLevel == 0 ? "TUTORIAL" : $"LEVEL {User.ReadSavedProgressionLevel()}";
}
