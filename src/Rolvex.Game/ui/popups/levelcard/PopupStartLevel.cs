/*
 * Shows one level's objectives and loadout before it is played, or its results afterwards. The
 * parameters given to show travel in the queued task, and OnDisplay reads them into the fields
 * that the button and reward code uses. _end separates the two forms of the card and decides which
 * buttons appear. Once the card has slid in, slideInComplete starts the rewards and, under
 * autoplay, presses the fitting button.
 */
using static System.FormattableString;

namespace Rolvex;

/// <summary>The level card: objectives and loadout before a level, and what the level brought after it.</summary>
public sealed partial class PopupStartLevel : BasePopup
{
    /// <summary>
    /// Also the least number of rows that the objectives array must hold, since ShowObjectives
    /// fills them by number.
    /// </summary>
    public const int ObjectivesPerLevel = 3;

    public Text title = null!;

    /// <summary>Its parent is the crown row.</summary>
    public Text wonCrowns = null!;
    public UIRect crownIcon = null!;
    public SceneObject closeButton = null!;
    public UIOptionButton editLoadout = null!;

    // Each of these is shown and hidden through its parent.
    public UIOptionButton play = null!;
    public UIOptionButton next = null!;
    public UIOptionButton replay = null!;
    public UIOptionButton replay2 = null!;
    public UIOptionButton backToMap = null!;

    /// <summary>In slot order.</summary>
    public PowerUpButton[] equipped = [];
    public UILevelObjective[] objectives = [];
    public LoadoutEquippedPanel loadoutPanel = null!;

    /// <summary>
    /// Set on display and valid until the next one; the button handlers rely on it.
    /// </summary>
    ushort level;
    bool _end;
    int bank;
    /// <summary>
    /// Set when the player picks a bank, and makes SaveBank write it.
    /// </summary>
    bool bankChanged;

    static AssetsManager Assets => AssetsManager.instance;

    /// <param name="crowns">Won by the level; -1 while the chest cools down.</param>
    /// <param name="incompleteTrack">The race in which the level was lost; -1 when it was not.</param>
    public void show(ushort level, bool endOfRace, int crowns, int incompleteTrack, Action? onEndOfRaceButton) =>
        AddToQueue(
            PopupPriority.NORMAL,
            autoDismiss: !endOfRace,
            new()
            {
                ["level"] = level,
                ["endOfRace"] = endOfRace,
                ["crowns"] = crowns,
                ["incompleteTrack"] = incompleteTrack,
                ["onComplete"] = endOfRace ? onEndOfRaceButton : null,
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        level = task.GetParam<ushort>("level");
        title.Value = level == 0 ? "TUTORIAL" : Invariant($"LEVEL {level}");
        _end = task.GetParam<bool>("endOfRace");
        ShowStoredBank();
        // Must come before ShowObjectives, which reads the completed objectives. After a level the
        // progress is kept, as it is what the card presents.
        if (!_end)
            Objectives.ClearLevelProgress();
        ShowObjectives();

        _crownsCollected = _end ? task.GetParam<int>("crowns") : 0;
        wonCrowns.Value = Invariant($"{_crownsCollected}X");
        // A count of 0 still shows the row as "0X"; -1 hides it.
        ShowThroughParent(wonCrowns, _end && _crownsCollected >= 0);
        // A missing value counts as -1, so the level is finished. A loss in race 0 gives 0, which
        // is unfinished.
        ShowButtons(finished: task.GetParam("incompleteTrack", -1) < 0);
        SoundManagerX.playSafe("popup");
        return true;
    }

    public override void slideInComplete()
    {
        base.slideInComplete();
        // Flying starts only now, because the stars take off from where the card's widgets stand.
        if (_end)
            PresentRewards();
        if (!RolvexApp.AUTO_PLAY_SET_FROM_SYSTEM)
            return;
        if (_end)
            onPlayNext();
        else
            playLevel();
    }

    public void changeLoadoutBank(int index)
    {
        // Called through the loadout panel's onChanged. The choice stays on the card until
        // SaveBank runs.
        bank = index;
        bankChanged = true;
        readBank();
    }

    static void ShowThroughParent(Component widget, bool shown) => widget.Transform.Parent!.Object.Active = shown;

    void ShowStoredBank()
    {
        bankChanged = false;
        bank = User.ReadPowerupsBank();
        // The handler is detached while the stored tab is selected, so that this does not count as
        // the player's change. Detaching first also keeps a second display from subscribing twice.
        loadoutPanel.onChanged -= changeLoadoutBank;
        loadoutPanel.OnTabChange(bank);
        loadoutPanel.onChanged += changeLoadoutBank;
        readBank();
    }

    void readBank()
    {
        for (int slot = 0; slot < equipped.Length; slot++)
            equipped[slot].SetAsSlot(PowerUpsManager.EquippedInBank(bank, slot));
    }

    void ShowObjectives()
    {
        List<LevelObjective> goals = Objectives.GetObjectivesForLevel(level);
        List<int> completed = Objectives.ReadCompletedObjectives(level);
        // Cleared before the count check, so a level with the wrong number of objectives flies no
        // stars from an earlier display.
        _starsCollected.Clear();
        if (goals.Count != ObjectivesPerLevel)
        {
            EngineLog.Error(Invariant($"Level {level} doesn't have {ObjectivesPerLevel} objectives"));
            return;
        }
        for (int number = 1; number <= ObjectivesPerLevel; number++)
        {
            // A star is old only on the card after a level. If objectives 1 and 3 are met and 1 is
            // old, only 3 is added to the stars that fly.
            bool won = completed.Contains(number),
                old = won && _end && Objectives.IsOldStar(number);
            objectives[number - 1].ResetValues(won, old, goals[number - 1].description);
            if (won && _end && !old)
                _starsCollected.Add(number);
        }
    }

    void ShowButtons(bool finished)
    {
        // One of three sets is shown: play, close and edit before a level; replay and next after a
        // finished one; replay2 and back to map after a lost one.
        closeButton.Active = editLoadout.Object.Active = !_end;
        ShowThroughParent(play, !_end);
        ShowThroughParent(replay, _end && finished);
        ShowThroughParent(next, _end && finished);
        ShowThroughParent(replay2, _end && !finished);
        ShowThroughParent(backToMap, _end && !finished);
    }
}
