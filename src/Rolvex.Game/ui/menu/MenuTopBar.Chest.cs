/*
 * Runs the crown chest half of the top bar. CountDown is fed frame time by OnUpdate and re-reads
 * the clock about once a second into _coolDownActive, which the click handler, the label and
 * ShowCrownChest consult. When the wait runs out, it calls Refresh, which comes back here through
 * RefreshAmounts to ShowCrownChest. A click either explains why the chest is shut or offers a
 * marble, and the crowns are spent once that popup answers.
 */
namespace Rolvex;

// The crown chest: filling up, opening and cooling down.
public sealed partial class MenuTopBar
{
    public Sprite whiteChestCrown = null!;
    public Sprite greenChestCrown = null!;
    public Image crownChestImage = null!;
    public SceneObject claimCrownChestPanel = null!;
    public SceneObject progressCrownChestPanel = null!;
    public Text crownChestAmount = null!;
    public Image crownChestPercentageBar = null!;

    /// <summary>Where the level card's crowns land.</summary>
    public UIRect crownIcon = null!;
    public DateTime crownChestCoolDownTime = Clock.Now;

    ProgressFill crownChestFill;
    float _secs;
    /// <summary>
    /// Seconds left as of the last tick, not a flag; zero or below means the chest has cooled down.
    /// </summary>
    double _coolDownActive;

    /// <summary>Null once the player owns everything that the chest can give.</summary>
    static MarbleItem? ChestMarble =>
        Collectibles.MarblesCollection.Find(marble =>
            !Collectibles.StarRoadMarbles.Contains(marble) && !Inventory.CollectedMarbles.Contains(marble)
        );

    string TimeLeft => GameUtils.secondsToTime(_coolDownActive);

    public bool IsCoolDownActive() => _coolDownActive > 0;

    /// <summary>
    /// The reasons are tested in order: cooldown first, then crowns, then whether a marble is left.
    /// Nothing is spent here, as EmptyChest runs from the popup's callback.
    /// </summary>
    public void OnCrownChestClick()
    {
        if (!AllowClick)
            return;
        if (IsCoolDownActive())
            SayWhyShut("NEXT CHEST AVAILABLE IN", TimeLeft);
        else if (Objectives.TotalCrowns < Collectibles.MAX_CROWNS_IN_CHEST)
            SayWhyShut("GET ENOUGH CROWNS TO\nOPEN THE CHEST AND\nUNLOCK A NEW MARBLE");
        else if (ChestMarble is { } marble)
            Popups
                .Get<PopupCrownChestMarbleUnlocked>()
                .show(marble.name, (byte)marble.id, select => EmptyChest(marble, select));
        else
            EngineLog.Error("Crown chest shown when no marbles are left to be collected");
    }

    static void SayWhyShut(string reason, string time = "") => Popups.Get<PopupVictoryChest>().show(reason, time, null);

    static void EmptyChest(MarbleItem marble, bool select)
    {
        // Paid for first: collecting flushes the store, which must not hold the marble and the crowns together.
        Inventory.SetCrownChestCooldown();
        // Subtracts the price instead of writing zero, so crowns beyond it count towards the next
        // chest.
        Objectives.SaveTotalCrowns(Objectives.TotalCrowns - Collectibles.MAX_CROWNS_IN_CHEST);
        MarblePrize.Claim(marble, select);
    }

    void CountDown(float seconds)
    {
        _secs += seconds;
        if (_secs < 1)
            return;
        // Keeps the remainder so that ticks do not drift: 1.02 leaves 0.02. After a long frame of
        // 3.5 seconds, 2.5 are left and the next frames tick until it is used up.
        _secs -= 1;
        // Taken before the new value is worked out, so that the tick on which the wait ends can be
        // told from later ones and refreshes the bar once.
        bool wasActive = IsCoolDownActive();
        // The clock can be put back while the menu shows.
        if (crownChestCoolDownTime > Inventory.NextChestOpening(Clock.Now))
            crownChestCoolDownTime = User.GetCrownChestCooldownTime();
        _coolDownActive = (crownChestCoolDownTime - Clock.Now).TotalSeconds;
        if (IsCoolDownActive())
            crownChestAmount.Value = TimeLeft;
        else if (wasActive && AllowClick)
            Refresh();
    }

    /// <summary>
    /// During a cooldown the label shows the time and the bar gets no new target, but the panels
    /// and the sprite still follow the crowns.
    /// </summary>
    void ShowCrownChest(int crowns, int goal, float fill, bool animate)
    {
        bool full = crowns >= goal,
            claimable = full && AllowClick && ChestMarble is not null;
        if (IsCoolDownActive())
            crownChestAmount.Value = TimeLeft;
        else
        {
            crownChestAmount.Value = full ? "FULL" : OutOf(crowns, goal);
            crownChestFill.Aim(crownChestPercentageBar, fill, animate);
        }
        claimCrownChestPanel.Active = claimable;
        progressCrownChestPanel.Active = !claimable;
        crownChestImage.Sprite = claimable ? greenChestCrown : whiteChestCrown;
    }
}
