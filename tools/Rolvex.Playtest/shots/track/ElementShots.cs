namespace Rolvex.Playtest;

/// <summary>Every teleport, element and station from the race camera, as the player's marble goes through it.</summary>
sealed class ElementShots : IShotGroup
{
    const int Moments = 4;

    // A segment, the start of the name of the block to wait for, and the seconds between pictures.
    static readonly (int Segment, string Block, float Interval)[] Scenes =
    [
        (400, "TELEPORT", 0.7f),
        (401, "TELEPORT", 0.7f),
        (403, "FORK", 0.35f),
        (405, "FORK", 1.1f),
        (406, "FROG", 0.95f),
        (407, "PIANO", 0.3f),
        (408, "PINBALL", 0.5f),
        (409, "STRAIGHT_COINS", 0.2f),
        (410, "STRAIGHT_4", 0.35f),
        (411, "STRAIGHT_2", 0.5f),
        (412, "FORK", 0.3f),
        (492, "STRAIGHT_4", 0.25f),
        (493, "STRAIGHT_4", 0.25f),
        (494, "STRAIGHT_4", 0.25f),
        (491, "SHUFFLER", 0.5f),
    ];

    public void Take(Studio studio)
    {
        var rig = new RaceRig(studio.Game);
        foreach (var (segment, block, interval) in Scenes)
        {
            bool endsTheRace = segment > 490;
            rig.SetUpOrThrow(RacePlan.Typed($"{segment}", endsTheRace ? 1 : RacePlan.FullField));
            studio.Host.RunSeconds(2);
            rig.Start();
            rig.RunUntil(() =>
                rig.Player.getCurrentBlock()?.typeDto.name.StartsWith(block, StringComparison.Ordinal) ?? false
            );
            for (int moment = 1; moment <= Moments; moment++)
                studio.SaveAfter(interval, $"{segment}-{moment}");
        }
    }
}
