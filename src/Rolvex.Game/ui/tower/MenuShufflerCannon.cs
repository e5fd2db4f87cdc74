/*
 * Takes the marble in and, after an animation, reloads the menu on the newest unlocked episode.
 * OnBallEnter enables the animator, which calls OnCannonStopRotating once it has aimed; that sets
 * off the explosion and starts timer. When OnUpdate sees the timer run out, it calls
 * GoToNewestEpisode, either directly or as the callback of a Coming Soon popup.
 */
namespace Rolvex;

/// <summary>The cannon at the foot of a tower, which fires the marble to the player's newest episode.</summary>
public sealed class MenuShufflerCannon : ShufflerBase
{
    const float FlightSeconds = 1;
    const float ShakeSeconds = 0.45f;

    public Ball? ball;
    public MeshRenderer body = null!;
    public Material unlockedMaterial = null!;
    public Material tobeUnlockedMaterial = null!;
    public Material lockedMaterial = null!;

    /// <summary>Takes aim once enabled, and then calls <see cref="OnCannonStopRotating"/>.</summary>
    public Animator anim = null!;
    public SceneObject Explosion = null!;
    public SimpleTriggerBox? box;

    float timer;

    protected override void OnStart()
    {
        if (box is not null)
            return;
        box = TowerPieces.CatchVolumeOf(this);
        box.onBallHit += OnBallEnter;
    }

    protected override void OnUpdate()
    {
        // A timer at 0 is at rest, so nothing happens here until OnCannonStopRotating sets it to
        // FlightSeconds.
        if (!Countdown.Expires(ref timer, Time.Delta))
            return;
        // An episode past the menu's last one gets the notice first, and its callback then makes
        // the same move.
        if (Progression.LastUnlockedEpisode <= RolvexMenu.LastEpisode)
            GoToNewestEpisode();
        else
            Popups
                .Get<PopupGenericInfo>()
                .show(
                    "Coming Soon",
                    "For now, you have reached the end of levels.\nMore levels coming soon",
                    "OK",
                    GoToNewestEpisode
                );
    }

    public override void ballCollisionFromTrigger(Ball ball) => RolvexMenu.TowerCamera.light.Intensity = 1;

    public void MakeItPlayable() => body.SharedMaterial = unlockedMaterial;

    public void MakeItCurrentLevelPlayable() => MakeItPlayable();

    public void MakeItLocked(bool willBeNextUnlocked) =>
        body.SharedMaterial = willBeNextUnlocked ? tobeUnlockedMaterial : lockedMaterial;

    public void OnCannonStopRotating()
    {
        Explosion.Active = true;
        SoundManagerX.instance.play("cannon_shot", -1, 1);
        SoundManagerX.instance.vibrate();
        // Leaves the shot one second on screen before OnUpdate moves on.
        timer = FlightSeconds;
        AssetsManager.instance.cameraFollow.shake(ShakeSeconds);
    }

    protected override void Paint(Vector2 uv) => PaintChildren(uv, "elbow");

    void OnBallEnter(Ball marble)
    {
        ball = marble;
        TowerPieces.Swallow(marble);
        User.SaveShowLevelTransition(false);
        anim.Enabled = true;
        SoundManagerX.instance.play("cannon_rotation");
    }

    static void GoToNewestEpisode() =>
        RolvexMenu.ReloadBehindCurtain(() =>
        {
            // Set inside the callback that ReloadBehindCurtain receives, not before the call, so
            // the values change as part of the reload.
            Progression.BallWasFired = true;
            Progression.CurrentEpisode = Progression.LastSeenEpisode = Progression.LastUnlockedEpisode;
        });
}
