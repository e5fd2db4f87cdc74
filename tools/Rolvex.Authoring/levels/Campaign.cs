using static Rolvex.Authoring.ObjectivePlan;
using static Rolvex.PowerupType;

namespace Rolvex.Authoring;

/// <summary>The forty levels: when each segment first appears, and the objectives.</summary>
/// <remarks>The time targets are measured: after a change here, check them with the driver's "tracks --pace".</remarks>
public static class Campaign
{
    /// <summary>The plain segments that the first races are made of.</summary>
    public static readonly int[] Basics = [9, 10, 11, 19, 26, 27, 30, 14, 15, 22, 80, 8, 69, 77];

    public static readonly LevelPlan[] Levels =
    [
        // Levels 1 to 10. DECOY comes at 3, BRICK_WALL at 7.
        new([], 302, UseInLevel(SPEED, 1), Crowns(1)),
        new([38, 39, 7, 83], 311, UseInLevel(JUMP, 3), UseTogether(SPEED, SHRINK)),
        new([21, 3, 91, 84], 300, UseInLevel(DECOY, 1), OneRaceUnder(24)),
        new([64, 29, 34], 407, UseInRace(BRAKE, 2), Crowns(2)),
        new([70, 20, 97], 321, UseInLevel(SHRINK, 4), EachRaceUnder(38)),
        new([72, 24], 303, UseEach(DECOY, BRAKE), LevelUnder(2.5)),
        new([66, 87], 400, UseInLevel(BRICK_WALL, 3), WinRaceWith(SPEED)),
        new([82, 13], 308, UseTogether(SPEED, JUMP, SHRINK), OneRaceUnder(26)),
        new([2, 79], 409, Without(JUMP), Crowns(3)),
        new([35, 74], 406, UseInRace(SPEED, 2), EachRaceUnder(40)),
        // Levels 11 to 20. RAM comes at 11, GHOST and its short cuts at 16.
        new([12, 78], 323, UseInLevel(RAM, 3), Crowns(3)),
        new([6, 36], 403, UseOnly(SPEED, JUMP), OneRaceUnder(24)),
        new([98, 75], 320, WinRaceUnaided, UseEach(RAM, DECOY, BRICK_WALL)),
        new([37, 41], 304, UseKinds(2), LevelUnder(2.5)),
        new([28, 73], 410, UseInRace(SHRINK, 3), EachRaceUnder(41)),
        new([76, 16, 93], 307, UseInLevel(GHOST, 3), Crowns(3)),
        new([96, 71], 411, UseTogether(GHOST, RAM), OneRaceUnder(24)),
        new([99, 31], 312, Without(SPEED), WinRaceWith(GHOST)),
        new([65, 101], 313, UseOnly(SPEED, SHRINK, GHOST), LevelUnder(2.5)),
        new([94, 43], 324, UseTogether(SPEED, JUMP, SHRINK, GHOST), Crowns(4)),
        // Levels 21 to 30. BOMB comes at 21, SHOCKWAVE at 26.
        new([90, 404], 315, UseInLevel(BOMB, 3), EachRaceUnder(36)),
        new([81], 401, Without(SHRINK, GHOST), OneRaceUnder(24)),
        new([92, 42], 310, UseInRace(JUMP, 3), Crowns(4)),
        new([103], 322, WinRaceWith(JUMP), LevelUnder(3)),
        new([68], 309, UseKinds(1), UseInRace(BOMB, 2)),
        new([88], 316, UseInLevel(SHOCKWAVE, 4), OneRaceUnder(28)),
        new([63], 405, UseOnly(SPEED, JUMP, RAM, SHOCKWAVE), Crowns(4)),
        new([85], 314, UseTogether(BOMB, SHOCKWAVE, RAM), EachRaceUnder(37)),
        new([62], 306, WinRaceUnaided, LevelUnder(3)),
        new([100, 40], 408, Without(SPEED, JUMP), Crowns(4)),
        // Levels 31 to 40. EMP comes at 31, SHIELD at 36.
        new([95], 317, UseInLevel(EMP, 3), OneRaceUnder(29)),
        new([86], 32, UseOnly(SPEED), Crowns(4)),
        new([67], 301, UseEach(EMP, BOMB, SHOCKWAVE), EachRaceUnder(38)),
        new([89], 319, WinRaceWith(SHRINK), LevelUnder(3)),
        new([104], 402, Without(SPEED, JUMP, SHRINK), OneRaceUnder(27)),
        new([61], 305, UseInLevel(SHIELD, 4), Crowns(4)),
        new([102], 412, UseTogether(SHIELD, EMP, BOMB, RAM), EachRaceUnder(39)),
        new([25], 318, WinLevelUnaided, OneRaceUnder(30)),
        new([], 33, Without(SPEED, JUMP, SHRINK, GHOST), LevelUnder(3.5)),
        new([], 325, EachRaceUnder(41), Crowns(5)),
    ];

    /// <summary>The master list: five races for each level.</summary>
    public static List<TrackPlan> Tracks()
    {
        var planner = new TrackPlanner(Basics);
        return [.. Levels.Index().SelectMany(level => planner.PlanLevel(level.Index + 1, level.Item))];
    }

    public static ObjectivesDto ObjectivesRecord() =>
        new()
        {
            objectives =
            {
                objectives =
                [
                    .. Levels.SelectMany((level, i) => level.Stars.Select((star, j) => star.ToRecord(i + 1, j + 1))),
                ],
            },
        };
}
