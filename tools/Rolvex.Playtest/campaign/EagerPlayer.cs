namespace Rolvex.Playtest;

/// <summary>
/// Someone who always wants to play on: accepts, starts, revives and continues, by tapping the screen.
/// </summary>
public sealed class EagerPlayer(WindowlessGame game, bool autopilot = true, bool powerups = true)
{
    const int FramesBetweenLooks = 20;
    const float PatienceSeconds = 200;
    const float MostSecondsForALevel = 2 * 60 * 60;

    // The captions and names of the controls that lead onwards, the most wanted first.
    static readonly string[] Onwards =
    [
        "Accept",
        "Try it",
        "Revive",
        "Play",
        "Next",
        "Continue",
        "Later",
        "Yes",
        "OK",
        "Use",
    ];

    bool wasRacing;

    public int Revives { get; private set; }

    /// <summary>Plays until the level is won and the tower is back on screen.</summary>
    public bool WinLevel(int level) =>
        PlayUntil(() => Scenes.ActiveName == SceneNames.Menu && User.ReadSavedProgressionLevel() > level);

    /// <summary>False when the game stops moving on before the goal is reached.</summary>
    public bool PlayUntil(Func<bool> goal)
    {
        float giveUpAt = Time.Unscaled + MostSecondsForALevel;
        var sameScreen = new Standstill(PatienceSeconds);
        while (!goal())
        {
            if (sameScreen.IsTooLong(Situation.Now()) || Time.Unscaled > giveUpAt)
                return false;

            TapOnwards();
            for (int i = 0; i < FramesBetweenLooks; i++)
            {
                TakeTheWheel();
                game.Host.RunFrames();
            }
        }
        return true;
    }

    // On the tower the card of the current level opens by itself, so there is only ever a popup to answer.
    void TapOnwards()
    {
        if (Situation.Popup() is not { animating: false } popup)
            return;

        var controls = UIProbe
            .Tappables()
            .FindAll(control => control.Object?.Transform.IsChildOf(popup.Transform) == true);
        if (
            Onwards
                .Select(word => controls.Find(control => IsCalled(control, word)))
                .FirstOrDefault(found => found is not null)
            is not { } next
        )
            return;

        if (popup is PopupGameOver)
            Revives++;
        game.Host.Tap(next.ScreenPoint);
    }

    static bool IsCalled(Tappable control, string word) =>
        control.Name.Equals(word, StringComparison.OrdinalIgnoreCase)
        || control.Label.Equals(word, StringComparison.OrdinalIgnoreCase);

    void TakeTheWheel()
    {
        bool racing = Scenes.ActiveName == SceneNames.MainGame && RaceState.instance.raceRunning;
        if (racing && !wasRacing)
            RaceRig.HandOutLoadouts(autopilot, powerups);
        else if (!racing)
            RolvexApp.AUTO_PLAY_AI_FROM_POPUP_DEBUG = false;
        wasRacing = racing;
    }
}
