/*
 * Keeps the race clock and bends Time.Scale for slow motion, both advanced by process. slowsDown
 * starts slow motion; AdvanceSlowMotion then lowers the scale frame by frame to LOWEST, holds it
 * until limit runs out, and raises it back to NORMAL. skip ends this at once, and pause overrides
 * it with a scale of its own. The remaining methods refresh the HUD panels.
 */
namespace Rolvex;

/// <summary>The race clock, its counters on the HUD, and slow motion.</summary>
public sealed class TimeManager : Component
{
    public const float LOWEST = 0.1f;
    public const float NORMAL = 1;
    /// <summary>
    /// The span from LOWEST to NORMAL, by which getFactor divides; it has to change with them.
    /// </summary>
    public const float DIFF = 0.9f;

    /// <summary>
    /// Applied per frame, not per second: from 1, the scale passes the floor of 0.1 after 22
    /// frames. Recovery from 0.1 takes 25.
    /// </summary>
    const float SlowingPerFrame = 0.9f;
    const float RecoveryPerFrame = 1.1f;
    /// <summary>
    /// Above zero, so the recovery by multiplication could lift it again; process therefore leaves
    /// the scale alone while paused.
    /// </summary>
    const float PausedScale = 0.01f;
    const float MinusShiftForOneDigit = 78;
    const float MinusShiftForTwoDigits = 38;

    static readonly SceneSingleton<TimeManager> live = new(
        "TimeManager is only there in a race.",
        () => Scenes.Find<TimeManager>()
    );

    public ScorePanel race_seconds = null!;
    public ScorePanel race_centiseconds = null!;

    /// <summary>Its parent is the position panel.</summary>
    public Text race_position = null!;
    public ScorePanel clair_seconds = null!;
    public ScorePanel clair_centiseconds = null!;
    public Transform clair_seconds_minus = null!;

    public float raceTime;
    public float goalTime;
    public float clairTimeCollected;

    /// <summary>Slow-motion time left, in game seconds.</summary>
    public float limit;
    /// <summary>
    /// True while slowing down or held at the floor; processing stays true through the recovery as
    /// well.
    /// </summary>
    public bool active;
    public bool processing;
    public bool paused;

    /// <summary>
    /// Keeps each text once built, so showing the same place again creates no new string.
    /// </summary>
    readonly Dictionary<(int, int), string> positionTexts = [];
    /// <summary>
    /// The minus sign's place before any shift, stored on first use so that repeated shifts do not
    /// add up.
    /// </summary>
    Vector3? clair_seconds_minus_pos;

    public static TimeManager instance => live.Required;

    SceneObject PositionPanel => race_position.Transform.Parent!.Object;

    protected override void OnStart() => live.Set(this);

    // While the world is stepped by hand the marbles stand still between the steps, and so must their clock.
    protected override void OnUpdate()
    {
        if (Physics.AutoSimulation)
            process(Time.Delta);
    }

    public void process(float deltaTime)
    {
        if (RolvexGame.InstanceOrNull is not null && RaceState.instance.raceRunning)
            AdvanceRaceTime(deltaTime);
        if (!paused)
            AdvanceSlowMotion(deltaTime);
    }

    public void slowsDown(float seconds)
    {
        // The scale is not touched here; the next process call starts lowering it. A second call
        // while active replaces the time left.
        active = processing = true;
        limit = seconds;
    }

    public void skip()
    {
        Time.Scale = NORMAL;
        limit = 0;
        active = processing = false;
    }

    /// <summary>Ends slow motion at its floor, from where the speed recovers gradually.</summary>
    public void skipFromLowest()
    {
        Time.Scale = LOWEST;
        limit = 0;
        // With active off and the scale below NORMAL, the next unpaused process call takes the
        // recovery branch.
        active = false;
    }

    public void pause()
    {
        paused = !paused;
        skip();
        // Set after skip, which puts the scale back to NORMAL. Slow motion that was running is
        // dropped and does not resume after the pause.
        Time.Scale = paused ? PausedScale : NORMAL;
    }

    public bool isActive() => active;

    /// <summary>
    /// A scale of 1 gives 1 and 0.55 gives 0.5; the paused scale lies below LOWEST and is held at
    /// 0.
    /// </summary>
    public float getFactor() => MathF.Max(0, (Time.Scale - LOWEST) / DIFF);

    public void resetRaceTime()
    {
        ShowRaceTime(!RaceState.instance.IsLevel(LevelType.MENU) && !RaceState.instance.IsLevel(LevelType.TUTORIAL));
        raceTime = 0;
        GameUtils.refreshTime(race_seconds, race_centiseconds, raceTime);
        PositionPanel.Active = false;
    }

    public void hidePanels()
    {
        ShowRaceTime(false);
        PositionPanel.Active = clair_seconds.Object.Active = clair_centiseconds.Object.Active = false;
        clair_seconds_minus_pos ??= clair_seconds_minus.LocalPosition;
    }

    public void refreshPosition(int racePosition, int total)
    {
        if (!positionTexts.TryGetValue((racePosition, total), out string? text))
            positionTexts[(racePosition, total)] = text = $"{racePosition}/{total}";
        race_position.Value = text;
        PositionPanel.Active = true;
        // The skull shows while the player is last, as at 8/8.
        AssetsManager.instance.skullIcon.Active = racePosition == total;
    }

    public void refreshClairCollectedTime()
    {
        GameUtils.refreshTime(clair_seconds, clair_centiseconds, clairTimeCollected / 6 * 100);
        clair_seconds.Object.Active = clairTimeCollected > 0;
        refreshClairvoyanceIconPosition();
    }

    /// <summary>Keeps the minus sign next to the first digit of the bonus time.</summary>
    public void refreshClairvoyanceIconPosition()
    {
        // At 7 seconds the sign moves by 78, at 42 by 38, and from 100 on it stays at its stored
        // place.
        float shift = clair_seconds.amount switch
        {
            < 10 => MinusShiftForOneDigit,
            < 100 => MinusShiftForTwoDigits,
            _ => 0,
        };
        clair_seconds_minus_pos ??= clair_seconds_minus.LocalPosition;
        clair_seconds_minus.LocalPosition = clair_seconds_minus_pos.Value + Vector3.UnitX * shift;
    }

    void ShowRaceTime(bool shown) => race_seconds.Object.Active = race_centiseconds.Object.Active = shown;

    void AdvanceRaceTime(float deltaTime)
    {
        RaceState race = RaceState.instance;
        raceTime = GameUtils.roundToCentiseconds(raceTime + deltaTime);
        // One marble does not arrive in an elimination race, so with 8 in the list the shown time
        // stops at 7 arrivals. raceTime itself goes on counting.
        int eliminated = race.IsLevel(LevelType.ELIMINATION) ? 1 : 0;
        if (race.totalRacingBallsCompleted < race.balls_fallingdown.Count - eliminated)
            GameUtils.refreshTime(race_seconds, race_centiseconds, raceTime);
    }

    void AdvanceSlowMotion(float deltaTime)
    {
        if (active)
        {
            // The last multiplication can land just under the floor, near 0.098; the next frame
            // sets it to LOWEST exactly.
            Time.Scale = Time.Scale > LOWEST ? Time.Scale * SlowingPerFrame : LOWEST;
            limit -= deltaTime;
            active = limit > 0;
            processing = true;
        }
        else if (Time.Scale < NORMAL)
        {
            // Capped because the last step would overshoot NORMAL; reaching it exactly also ends
            // processing.
            Time.Scale = MathF.Min(NORMAL, Time.Scale * RecoveryPerFrame);
            processing = Time.Scale < NORMAL;
        }
    }
}
