/*
 * Runs the menu scene from start-up to placing the marble. OnStart registers the live instance
 * unless the game leaves for start-up, and startMenu ties the camera's scroll events to the
 * episode moves before starting the run. OnLevelSetUp then has PlaceMarble choose between a level
 * transition, the focused station and a camera on the loose marble. Changing episode does not move
 * anything in place: the new episode number is stored behind the closed curtain and the scene is
 * loaded again.
 */
namespace Rolvex;

/// <summary>
/// The controller of the menu scene: puts the player's marble on the tower and moves between episodes.
/// </summary>
public sealed class RolvexMenu : SceneController
{
    /// <summary>
    /// Episodes count from 0, hence the minus one: if there were 90 stations and 15 levels per
    /// episode, the last would be 90 / 15 - 1 = 5.
    /// </summary>
    public const int LastEpisode = Track.LastStationNumber / Progression.LEVELS_PER_EPISODE - 1;

    static readonly SceneSingleton<RolvexMenu> live = new("RolvexMenu is only there in the menu.");

    public static RolvexMenu instance => live.Required;

    /// <summary>Null outside the menu scene.</summary>
    public static RolvexMenu? InstanceOrNull => live.OrNull;

    /// <summary>The menu scene's camera controller.</summary>
    public static CameraFollowMenu TowerCamera => Assets.mainCamera.Require<CameraFollowMenu>();

    protected override void OnStart()
    {
        // Emptied before the start-up check, so that if the game leaves, InstanceOrNull gives null
        // and not an earlier menu.
        live.Set(null);
        RaceState.Create(null);
        if (LeavesForStartUp())
            return;
        live.Set(this);
        Assets.backToMainMenuBtn.Object.Active = false;
        Assets.RefreshAllMenuProgressPanels();
        StartScene();
        if (!RolvexApp.AUTO_PLAY_SET_FROM_SYSTEM)
            return;
        Assets.DebugText(RolvexApp.instance.GetDebugInfo());
        // Silent for the automatic run alone; the player's own sound setting is not overwritten.
        SoundManagerX.instance.setVolumeState(SoundManagerX.VolumeState.NO_SOUND, saveSettings: false);
    }

    protected override void OnDestroy()
    {
        live.Clear(this);
    }

    /// <summary>Closes the curtain, changes what the menu is to show, and opens the menu afresh.</summary>
    public static void ReloadBehindCurtain(Action change)
    {
        Curtain curtain = Curtain.instance;
        curtain.OnComplete += Reload;
        // A curtain that is still opening would not close, and the change would wait for the next scene switch.
        curtain.ForceStopAnimating();
        curtain.close();

        void Reload()
        {
            // The handler takes itself off first; otherwise the next time the curtain completes,
            // the change would be applied again.
            curtain.OnComplete -= Reload;
            change();
            SceneLoader.LoadScene(SceneNames.Menu);
        }
    }

    public void startMenu()
    {
        // A restart of the run starts it again, and one scroll must still move one episode.
        TowerCamera.OnNextEpisodeScroll -= ShowNextEpisode;
        TowerCamera.OnPreviousEpisodeScroll -= ShowPreviousEpisode;
        TowerCamera.OnNextEpisodeScroll += ShowNextEpisode;
        TowerCamera.OnPreviousEpisodeScroll += ShowPreviousEpisode;
        StartRun();
    }

    public void ShowNextEpisode()
    {
        // The smaller bound wins: with episode 3 unlocked and 5 the last, scrolling stops at 3.
        // Scrolling past it does nothing.
        if (Progression.CurrentEpisode < Math.Min(Progression.LastUnlockedEpisode, LastEpisode))
            MoveByEpisodes(1);
    }

    public void ShowPreviousEpisode()
    {
        if (Progression.CurrentEpisode > 0)
            MoveByEpisodes(-1);
    }

    public override void triggerPowerUp(PowerupType powerup) { }

    public override void onBackToMainMenuButtonClick() =>
        Confirm(BackToMenuTitle, BackToMenuWarning, "OK", "Cancel", onYes: LeaveForMainMenu, onNo: null);

    protected override void OnLevelSetUp()
    {
        materialManager.setBackgroundColourBasedOnEpisode();
        PlaceMarble(Race.selectedBall!);
        Assets.backToMainMenuBtn.Object.Active = false;
        Assets.gameLogoTypeBG.Active = true;
    }

    static void MoveByEpisodes(int episodes) =>
        ReloadBehindCurtain(() =>
        {
            // Must come before the line below, which overwrites the episode being left: going on
            // from 2 stores 2 as last seen and 3 as current.
            Progression.LastSeenEpisode = Progression.CurrentEpisode;
            Progression.CurrentEpisode += episodes;
        });

    static void PlaceMarble(Ball marble)
    {
        // If the previous block is null or holds no station, the transition is skipped and the
        // marble is placed by the rules below.
        if (User.ReadShowLevelTransition() && StationOn(Level.prevStation) is { } won)
        {
            won.captureBall(marble);
            won.unlockTrackAndReleaseBall(StarsOf(won));
            return;
        }

        // Read before it is cleared, since the choices below still need it while later visits must
        // not see it again.
        bool fired = Progression.BallWasFired;
        Progression.BallWasFired = false;
        bool landsOnTop = fired && Progression.LastUnlockedLevel <= Track.LastStationNumber;
        // A fired marble stays loose, with the camera on it, as long as the last unlocked level
        // still has a station. Once that level lies beyond the last station, the marble goes to
        // the focused station, if there is one.
        if (landsOnTop || StationOn(Level.focusedStation) is not { } focused)
        {
            setCameraToSelectedBall();
            return;
        }
        focused.captureBall(marble);
        if (!fired && Progression.ShowStarAnimation && Progression.ActiveLevel == focused.number)
        {
            // Cleared as the stars start, so that reloading the menu does not play them again.
            Progression.ShowStarAnimation = false;
            focused.playStarsAnimation(StarsOf(focused));
        }
    }

    static MenuStation? StationOn(Block? block) => block?.GetInChildren<MenuStation>();

    static int StarsOf(MenuStation station) => Objectives.ReadCompletedObjectives(station.number).Count;
}
