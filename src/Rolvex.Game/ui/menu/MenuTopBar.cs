/*
 * Shows star road and crown chest progress, and opens the star road on a click. Refresh gathers
 * the stored amounts and hands them to RefreshAmounts, which other code can also call with amounts
 * of its own. That method sets labels, panels and sprites at once but merely aims the two fills;
 * OnUpdate then moves the bars frame by frame. AllowClick governs both halves: while it is off,
 * clicks are ignored and the claim panels stay hidden.
 */
using static System.FormattableString;

namespace Rolvex;

/// <summary>The player's progress on the star road and towards the crown chest, each on a button of its own.</summary>
public sealed partial class MenuTopBar : Component
{
    const int StarsOnTheRoad = 120;

    public Sprite whiteStarRoad = null!;
    public Sprite greenStarRoad = null!;
    public Image StarRoadImage = null!;
    public SceneObject claimStarRoadPanel = null!;
    public SceneObject progressStarRoadPanel = null!;
    public UIBall claimStarRoadBall = null!;
    public UIBall fullProgressStarRoadBall = null!;
    public Text starRoadAmount = null!;
    public Image starRoadPercentageBar = null!;

    /// <summary>Where the level card's stars land.</summary>
    public UIRect starIcon = null!;

    /// <summary>Off while the bar only counts a level's rewards.</summary>
    public bool AllowClick = true;

    ProgressFill starRoadFill;

    public bool visible
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    protected override void OnStart()
    {
        crownChestCoolDownTime = User.GetCrownChestCooldownTime();
        // Primes the timer so that the CountDown(0) below passes its one-second test and works out
        // the cooldown now, not a second later.
        _secs = 1;
        CountDown(0);
    }

    /// <summary>
    /// The countdown goes first, so a fill that its refresh aims is stepped in the same frame. It
    /// runs on seconds, whereas the fills advance by frames.
    /// </summary>
    protected override void OnUpdate()
    {
        CountDown(Time.Delta);
        starRoadFill.Step(starRoadPercentageBar);
        crownChestFill.Step(crownChestPercentageBar);
    }

    public void Refresh() =>
        RefreshAmounts(
            Collectibles.GetStarRoadCurrentAmount(),
            Collectibles.GetStarRoadGoalAmount(),
            Collectibles.GetStarRoadProgress(),
            Collectibles.GetCrownChestCurrentAmount(),
            Collectibles.GetCrownChestGoalAmount(),
            Collectibles.GetCrownChestProgress(),
            animateProgressBar: false
        );

    /// <summary>
    /// In here starRoadAmount and crownChestAmount are the numbers passed in; they hide the Text
    /// fields of the same names, which the two Show methods write to.
    /// </summary>
    public void RefreshAmounts(
        int starRoadAmount,
        int starRoadTotal,
        float starRoadPercentage,
        int crownChestAmount,
        int crownChestTotal,
        float crownChestPercentage,
        bool animateProgressBar
    )
    {
        // At the end of the road there is no next goal.
        int starGoal = starRoadAmount == StarsOnTheRoad ? StarsOnTheRoad : starRoadTotal;
        // With 120 stars the goal is 120 too, so the label reads 120/120 whatever total was
        // passed, unless a marble is ready.
        ShowStarRoad(starRoadAmount, starGoal, starRoadPercentage, animateProgressBar);
        ShowCrownChest(crownChestAmount, crownChestTotal, crownChestPercentage, animateProgressBar);
    }

    public void OnStarRoadClick()
    {
        if (AllowClick)
            AssetsManager.instance.starRoadSection?.show();
    }

    static string OutOf(int amount, int goal) => Invariant($"{amount}/{goal}");

    void ShowStarRoad(int stars, int goal, float fill, bool animate)
    {
        // Looked up afresh, not derived from the stars passed in. A negative index means that no
        // marble waits to be claimed.
        int firstToClaim = Collectibles.GetFirstToClaimStarRoadMarbleIndex();
        bool ready = firstToClaim >= 0,
            claimable = ready && AllowClick;
        starRoadAmount.Value = ready ? "READY" : OutOf(stars, goal);
        // A waiting marble shows a full bar, even if the progress towards the next goal is, say,
        // 0.4.
        starRoadFill.Aim(starRoadPercentageBar, ready ? 1 : fill, animate);
        fullProgressStarRoadBall.Object.Active = ready;
        claimStarRoadPanel.Active = claimable;
        progressStarRoadPanel.Active = !claimable;
        StarRoadImage.Sprite = claimable ? greenStarRoad : whiteStarRoad;
        // The negative index must not reach the list below. The full-progress ball is already
        // hidden, so its old skin does not show.
        if (!ready)
            return;
        byte skin = (byte)Collectibles.StarRoadMarbles[firstToClaim].id;
        fullProgressStarRoadBall.setUV(skin);
        claimStarRoadBall.setUV(skin);
    }
}
