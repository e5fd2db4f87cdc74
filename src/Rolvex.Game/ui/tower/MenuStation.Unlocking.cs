/*
 * Drives the station's win animation as a small state machine. unlockTrackAndReleaseBall and
 * playStarsAnimation both start it through BeginWithStars; OnUpdate then calls processAnimation
 * while IsAnimating holds, until step is IDLE again. playStarsAnimation sets animateOnlyStars,
 * which ends the run after the last star, while the full run goes on to repaint the track and call
 * ReleaseBall.
 */
namespace Rolvex;

// After a win: the stars appear, the next stretch of track flashes white and takes its colours, and the marble leaves.
public sealed partial class MenuStation
{
    const string WhiteTranx = "_WhiteTranx";
    const string StretchToUnlock = "combined_mesh_to_be_unlocked_track_instance";
    const float FirstStarSeconds = 0.5f;
    const float NextStarSeconds = 0.25f;
    const float CameraMoveSeconds = 1;
    const float FadeBackRate = 2;
    const float ReleaseSeconds = 0.5f;
    const float FlashLight = 0.7f;
    const int LongestStretch = 1000;

    AnimationStep step;
    bool animateOnlyStars;
    /// <summary>
    /// Shared by the steps, and from the camera move on each step starts from the value the last
    /// one left. Three stars show at 0.5, 0.75 and 1 s, the camera has from 1.25 to 2.25, the flash
    /// peaks at 3.25 and fades by 3.75, and the marble leaves at about 4.25.
    /// </summary>
    float animation_timer;
    int totalStars;
    int stars;

    enum AnimationStep
    {
        IDLE,
        SHOW_STARS_APPEARING,
        SHOW_UNLOCK_ANIMATION,
        SET_TRANSPARENT_TO_WHITE,
        SET_WHITE_TO_NORMAL,
        PREPARE_TO_RELEASE,
    }

    public bool IsAnimating => step != AnimationStep.IDLE;

    static Track Tower => RaceState.instance.current_level!;

    // The materials outlive the scene, which the player can leave in the middle of the flash.
    protected override void OnDestroy()
    {
        if (!IsAnimating)
            return;
        tobeUnlockedMaterial?.SetFloat(WhiteTranx, 0);
        unlockedTransitionMaterial?.SetFloat(WhiteTranx, 0);
    }

    /// <summary>Plays the whole unlock, for the marble that the station has captured.</summary>
    public void unlockTrackAndReleaseBall(int earnedStars)
    {
        if (IsCannon)
            return;
        BeginWithStars(earnedStars);
        ShowOverlay(false);
    }

    public void playStarsAnimation(int count)
    {
        BeginWithStars(count);
        animateOnlyStars = true;
    }

    void BeginWithStars(int count)
    {
        // Capped so that ShowNextStar can't run past starsON; starsFlashEffect must be at least as
        // long.
        totalStars = Math.Min(count, starsON.Length);
        stars = 0;
        // With no stars the timer starts at 0, and the first frame moves straight on.
        animation_timer = count > 0 ? FirstStarSeconds : 0;
        step = AnimationStep.SHOW_STARS_APPEARING;
        foreach (SceneObject star in starsON.Concat(starsOFF))
            star.Active = false;
    }

    void processAnimation(float dt)
    {
        switch (step)
        {
            // The guard itself moves the timer, so time passes even in frames where the case is
            // not taken.
            case AnimationStep.SHOW_STARS_APPEARING when (animation_timer -= dt) <= 0:
                ShowNextStar();
                break;
            case AnimationStep.SHOW_UNLOCK_ANIMATION when (animation_timer -= dt) <= 0:
                SoundManagerX.instance.play("unlock_track", 0.5f);
                step = AnimationStep.SET_TRANSPARENT_TO_WHITE;
                break;
            case AnimationStep.SET_TRANSPARENT_TO_WHITE:
                Whiten(tobeUnlockedMaterial, animation_timer += dt);
                if (animation_timer >= 1)
                    PaintNewStretch();
                break;
            case AnimationStep.SET_WHITE_TO_NORMAL:
                Whiten(unlockedTransitionMaterial, animation_timer -= FadeBackRate * dt);
                if (animation_timer <= 0)
                    step = AnimationStep.PREPARE_TO_RELEASE;
                break;
            case AnimationStep.PREPARE_TO_RELEASE when (animation_timer += dt) >= ReleaseSeconds:
                step = AnimationStep.IDLE;
                ReleaseBall();
                break;
        }
    }

    void ShowNextStar()
    {
        if (stars < totalStars)
        {
            starsON[stars].Active = starsFlashEffect[stars].Active = true;
            // The increment sits in this argument: the sound gets 0, 1, 2, and without it the same
            // star would repeat without end.
            SoundManagerX.instance.play("unlock_star", stars++);
            animation_timer = NextStarSeconds;
        }
        else if (animateOnlyStars)
        {
            animateOnlyStars = false;
            step = AnimationStep.IDLE;
        }
        else
        {
            tobeUnlockedMaterial?.SetFloat(WhiteTranx, 0);
            animation_timer = CameraMoveSeconds;
            step = AnimationStep.SHOW_UNLOCK_ANIMATION;
            RolvexMenu.instance.positionCameraBetweenTwoStations(Tower.prevStation!, Tower.currentStation!);
        }
    }

    static void Whiten(Material? material, float share)
    {
        // The timer overshoots both ends, so it is clamped. Half way, the light stands at 1 + 0.7
        // * 0.5 = 1.35.
        share = Maths.Clamp01(share);
        RolvexMenu.TowerCamera.light.Intensity = 1 + FlashLight * share;
        material?.SetFloat(WhiteTranx, share);
    }

    void PaintNewStretch()
    {
        // Starts fully white, like the material it replaces at this moment, so the swap doesn't
        // stand out.
        unlockedTransitionMaterial?.SetFloat(WhiteTranx, 1);
        // A long stretch is merged into several meshes of that name.
        foreach (Transform part in Tower.Transform.Children)
        {
            if (part.Name == StretchToUnlock)
                part.Require<MeshRenderer>().SharedMaterial = unlockedTransitionMaterial;
        }
        // Take limits the walk before generic blocks are dropped, so a path that loops without
        // meeting the current station still ends.
        foreach (Block block in BlocksToCurrentStation().Take(LongestStretch).Where(block => !block.IsGenericBlock()))
            ShufflerUtils.SetMaterial(block.Object, Look(unlockedTransitionMaterial));
        tobeUnlockedMaterial?.SetFloat(WhiteTranx, 0);
        step = AnimationStep.SET_WHITE_TO_NORMAL;
    }

    IEnumerable<Block> BlocksToCurrentStation()
    {
        // Follows the first exit of each block, yields both end stations too, and stops at a dead
        // end.
        for (Block? block = Require<Block>(); block is not null; block = block.PathNode.outs.FirstOrDefault()?.block)
        {
            yield return block;
            if (block == Tower.currentStation)
                yield break;
        }
    }
}
