/*
 * Turns the player's keys, buttons and lessons into race actions. ReadKeys maps released digits to
 * power-ups and then lets the base class handle the back key, which calls
 * onBackToMainMenuButtonClick during a race. Quitting from that dialog clears the level's progress
 * before LeaveForMainMenu sends the flow event.
 */
namespace Rolvex;

// What the player can ask for during a race.
public sealed partial class RolvexGame
{
    const int BrakeLesson = 4;
    const int BrakeButton = 3;

    static readonly (Key Key, PowerupType Powerup)[] PowerupKeys =
    [
        (Key.Digit1, PowerupType.GHOST),
        (Key.Digit2, PowerupType.SHRINK),
        (Key.Digit3, PowerupType.JUMP),
        (Key.Digit4, PowerupType.SPEED),
        (Key.Digit5, PowerupType.DECOY),
    ];

    public override void triggerPowerUp(PowerupType powerup)
    {
        // Requests are dropped in the tutorial, so the digit keys do nothing there.
        if (!Race.IsLevel(LevelType.TUTORIAL))
            powerupsManager.executePowerup(powerup);
    }

    /// <summary>
    /// PLAY is the yes answer and needs no action; leaving hangs on the no answer, so swapping the
    /// labels means swapping the callbacks.
    /// </summary>
    public override void onBackToMainMenuButtonClick() =>
        Confirm(BackToMenuTitle, BackToMenuWarning, "PLAY", "QUIT", onYes: null, onNo: QuitLevel);

    public void ShowObjectives()
    {
        Tracking.trackRace(Tracking.TYPE_OBJECTIVES_POPUP_SHOWN);
        Popups.Get<PopupObjectives>().show((ushort)Progression.ActiveLevel, Progression.RaceIndex);
    }

    public override void showTutorialPopup(int index)
    {
        // The brake lesson is known only here; other indices go to the base class.
        if (index == BrakeLesson)
            ShowLesson<PopupTutorialBrake>(tutorialBrakeComplete, BrakeButton);
        else
            base.showTutorialPopup(index);
    }

    public override void ClearAllTutorials()
    {
        base.ClearAllTutorials();
        Popups.instance.ClearAllPopupsOfType<PopupTutorialBrake>();
    }

    public void tutorialBrakeComplete() => ResumeWith(PowerupType.BRAKE);

    protected override void ReadKeys()
    {
        foreach ((Key key, PowerupType powerup) in PowerupKeys)
        {
            if (IsRacing && Input.WasKeyReleased(key))
                triggerPowerUp(powerup);
        }
        base.ReadKeys();
    }

    void QuitLevel()
    {
        Objectives.ClearLevelProgress();
        LeaveForMainMenu();
    }
}
