/*
 * Starts the game at a random level, then lets the monkey act until the game clock reaches the
 * time asked for. After each act it takes a Situation and feeds it to three Standstill watches,
 * for the screen, the race and the marble on the tower. A watch that runs out is a fault, but the
 * run goes on, because the watch starts counting afresh. The seed sets both the stage and the
 * monkey's acts.
 */
namespace Rolvex.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on a random stage of the game, and looks out for dead ends.</summary>
sealed class MonkeyCommand : ICommand
{
    const int LevelsToStartFrom = 42;
    const float SecondsOnOneScreen = 150;
    const float SecondsInOneRaceState = 240;
    const float SecondsRollingOnTheTower = 90;

    public string Name => "monkey";
    public string Summary => "random taps, drags, keys and trips to the background for M minutes of game time";
    public string Usage => "[--minutes M]";

    public void Run(Options options, Report report)
    {
        float seconds = 60 * (options.Number("minutes", 0f, 1000f) ?? 5);
        var random = Rng.Independent(options.Seed);
        using var game = new WindowlessGame(options.Seed);
        StartAtRandomStage(game, random);

        var monkey = new Monkey(game.Host, random);
        var (screen, raceState, rolling) = (
            new Standstill(SecondsOnOneScreen),
            new Standstill(SecondsInOneRaceState),
            new Standstill(SecondsRollingOnTheTower)
        );
        SortedSet<string> screens = [];
        int stalls = 0;
        while (Time.Unscaled < seconds)
        {
            monkey.Act();
            var now = Situation.Now();
            screens.Add(now.PopupName == "" ? $"{now.Scene} {now.Tab}".TrimEnd() : now.PopupName);

            // The single | matters: it evaluates each watch every time, where || would skip the
            // later ones and leave their clocks stale. The && is just as deliberate, as the way
            // out is tried only once the screen has stood too long. Null resets a watch, so time
            // outside a race or off the roll does not add up.
            bool stalled =
                (screen.IsTooLong(now) && !monkey.FindsAWayOut())
                | raceState.IsTooLong(
                    now.Scene == SceneNames.MainGame ? (RaceState.instance, RaceState.instance.round, now.State) : null
                )
                | rolling.IsTooLong(
                    now.Scene == SceneNames.Menu && RaceState.instance.selectedBall?.isParticipating() == true
                        ? RaceState.instance
                        : null
                );
            if (!stalled)
                continue;
            stalls++;
            report.Fault($"stalled at {Time.Unscaled:0} s in {now}. {game.Describe()}");
        }

        report["screensSeen"] = screens.Count;
        report["screens"] = screens;
        report["stalls"] = stalls;
    }

    static void StartAtRandomStage(WindowlessGame game, Random random)
    {
        int level = random.Next(LevelsToStartFrom);
        if (level == 0)
        {
            game.Start();
            return;
        }

        // The upper bound is exclusive, so level 2 starts with 0 to 5 stars.
        Objectives.SaveTotalStars(random.Next(3 * level));
        // Drawing from twice the range and capping it makes half of the draws a full chest.
        Objectives.SaveTotalCrowns(
            Math.Min(random.Next(2 * Collectibles.MAX_CROWNS_IN_CHEST), Collectibles.MAX_CROWNS_IN_CHEST)
        );
        User.SaveShowLevelTransition(level > 1 && random.Next(2) == 0);
        game.StartAtLevel(level);
    }
}
