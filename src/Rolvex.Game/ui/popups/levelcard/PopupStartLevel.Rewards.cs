/*
 * Flies newly won stars and then crowns from the card to the top bar. PresentRewards prepares the
 * bar and starts the state machine, which OnUpdate drives: pause, launch stars, wait, launch
 * crowns, wait, idle. Each landing lowers the count of pending items and refreshes the bar. The
 * waits run on a timer rather than on the landings, and StopFlying ends everything early.
 */
using static Rolvex.AnimateFlyingCollectablesState;

namespace Rolvex;

// The stars and crowns that fly from the card into the top bar.
public sealed partial class PopupStartLevel
{
    const float PauseBeforeFlying = 0.5f;
    const float LaunchInterval = 0.3f;
    const float PauseAfterStars = 1;
    const float PauseAfterCrowns = 0.6f;
    const float StarSpeed = 0.7f;
    const float CrownSpeed = 1.5f;

    /// <summary>The numbers of the newly met objectives whose stars have not landed yet.</summary>
    readonly List<int> _starsCollected = [];
    /// <summary>
    /// Holds the flyers in the air, so that StopFlying can destroy them; a landing takes its own
    /// flyer out.
    /// </summary>
    readonly HashSet<FlyingUI> flyingObjs = [];

    /// <summary>The crowns that have not landed yet; -1 while the chest cools down.</summary>
    int _crownsCollected;
    AnimateFlyingCollectablesState _state;
    float _stateTimer;

    static MenuTopBar TopBar => Assets.menuTopBar!;

    protected override void OnUpdate()
    {
        switch (_state)
        {
            case START_FLYING:
                WaitFor(ANIMATE_STAR_ROAD);
                break;
            case ANIMATE_STAR_ROAD:
                LaunchStars();
                break;
            case WAIT_FOR_STARS:
                WaitFor(ANIMATE_CROWN_CHEST);
                break;
            case ANIMATE_CROWN_CHEST:
                LaunchCrowns();
                break;
            case WAIT_FOR_CROWNS:
                WaitFor(IDLE);
                break;
        }
    }

    void PresentRewards()
    {
        TopBar.visible = true;
        TopBar.AllowClick = false;
        TopBar.Transform.SetAsLastSibling();
        TimeManager.instance.hidePanels();
        // The pending counts are still full here, so the bar starts from the totals before this
        // level's rewards.
        RefreshTopBar(animate: false);
        // With nothing to fly the state is left alone. A crown count of -1 counts as nothing.
        if (_starsCollected.Count > 0 || _crownsCollected > 0)
            (_state, _stateTimer) = (START_FLYING, PauseBeforeFlying);
    }

    void WaitFor(AnimateFlyingCollectablesState following)
    {
        // The timer must be set before a waiting state is entered.
        _stateTimer -= Time.Delta;
        if (_stateTimer <= 0)
            _state = following;
    }

    void LaunchStars()
    {
        float delay = 0;
        // Landings remove numbers from this same list, so they must come after the loop, as
        // changing a list during foreach throws.
        foreach (int number in _starsCollected)
        {
            delay += LaunchInterval;
            // Objective numbers count from 1, so objective 3 uses the row at index 2.
            Transform star = objectives[number - 1].starON.Transform;
            Fly(Assets.flyingStarPrefab, star, TopBar.starIcon, delay, StarSpeed, () => _starsCollected.Remove(number));
        }
        // Three stars leave at 0.3, 0.6 and 0.9 seconds, and the wait lasts 0.9 + 1 = 1.9 seconds
        // from launch.
        _stateTimer = delay + PauseAfterStars;
        _state = _starsCollected.Count > 0 ? WAIT_FOR_STARS : ANIMATE_CROWN_CHEST;
    }

    void LaunchCrowns()
    {
        float delay = 0;
        // For 0 or -1 the loop does not run and the state goes to IDLE. Two crowns leave at 0.3
        // and 0.6 seconds, with a wait of 1.2.
        for (int i = 0; i < _crownsCollected; i++)
        {
            delay += LaunchInterval;
            Fly(Assets.flyingCrownPrefab, crownIcon, TopBar.crownIcon, delay, CrownSpeed, () => _crownsCollected--);
        }
        _stateTimer = delay + PauseAfterCrowns;
        _state = _crownsCollected > 0 ? WAIT_FOR_CROWNS : IDLE;
    }

    void Fly(SceneObject template, Transform from, Transform to, float delay, float speed, Action count)
    {
        Transform canvas = Assets.popupCanvas.Transform;
        var flyer = template.Clone(canvas).Require<FlyingUI>();
        // Card and top bar positions are both converted to the popup canvas's local space, in
        // which the flyer moves.
        Vector3 start = flyer.Transform.LocalPosition = canvas.InverseTransformPoint(from.Position);
        flyingObjs.Add(flyer);
        flyer.move(start, canvas.InverseTransformPoint(to.Position), delay, speed);
        flyer.OnComplete += _ =>
        {
            // Counting comes before the refresh, which subtracts what is pending: with 10 stars
            // stored and 3 pending the bar shows 7, then 8 after the first landing.
            count();
            var bump = to.Require<Animator>();
            bump.Enabled = true;
            bump.Play(bump.CurrentState);
            RefreshTopBar(animate: true);
            flyingObjs.Remove(flyer);
            flyer.Object.Destroy();
        };
    }

    void StopFlying()
    {
        // Set first, so that later updates launch nothing more.
        _state = IDLE;
        foreach (FlyingUI flyer in flyingObjs)
            flyer.Object.Destroy();
        flyingObjs.Clear();
    }

    /// <summary>Shows the stored totals less what has yet to land, so that the bar counts up.</summary>
    void RefreshTopBar(bool animate)
    {
        int stars = Collectibles.GetStarRoadCurrentAmount() - _starsCollected.Count,
            crowns = Collectibles.GetCrownChestCurrentAmount() - Math.Max(0, _crownsCollected);
        // The cast prevents integer division, and the fraction is capped at 1 for an overfull
        // chest.
        TopBar.RefreshAmounts(
            stars,
            Collectibles.GetStarRoadGoalAmount(),
            Collectibles.StarRoadProgressAt(stars),
            crowns,
            Collectibles.GetCrownChestGoalAmount(),
            Math.Min(1, (float)crowns / Collectibles.MAX_CROWNS_IN_CHEST),
            animate
        );
    }
}
