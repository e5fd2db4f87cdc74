namespace Rolvex.Playtest;

/// <summary>
/// Times a lone marble through the last segment of a signature and on to the finish, with and without a power-up.
/// </summary>
public sealed class PayoffTrial(RaceRig rig, string signature)
{
    const float TimeLimit = 60;

    // Plain segments that end on one, two and three lanes.
    static readonly string[] RunUps = ["27", "9", "10"];

    string SegmentId => signature.Split(TrackUtils.PartSeparator)[^1];

    /// <summary>The speed at which the marble entered the segment in the last run.</summary>
    public float EntrySpeed { get; private set; }

    /// <summary>The seconds it spent there.</summary>
    public float SegmentSeconds { get; private set; }

    /// <summary>SPEED is lit on entering the segment, before the power-up on trial.</summary>
    public bool Boosted { get; init; }

    /// <summary>The power-up that pays on a race segment of some type; null for the other types.</summary>
    public static PowerupType? PowerupOf(SegmentType type) =>
        Enum.TryParse($"{type}", out PowerupType powerup) ? powerup : null;

    /// <summary>A signature that brings marbles to a segment at racing speed.</summary>
    public static string WithRunUp(SegmentDto segment) =>
        RunUps[segment.firstBlockWidth - 1] is var runUp && runUp == segment.id ? runUp : $"{runUp}.{segment.id}";

    /// <summary>The seconds to the finish, or null when the marble fell or never arrived.</summary>
    /// <param name="distance">How far it rolls into the segment before it fires.</param>
    public float? Run(PowerupType? powerup = null, float distance = 0)
    {
        rig.SetUpOrThrow(RacePlan.Typed(signature, marbles: 1) with { Powerups = false });
        rig.Start();
        var marble = rig.Player;
        if (!rig.RunUntil(() => IsInSegment(marble), TimeLimit))
            return null;

        float entered = rig.RaceTime;
        EntrySpeed = marble.getRigibody().Velocity.Length();
        if (Boosted)
            rig.Game.powerupsManager.Fire(PowerupType.SPEED);
        for (float rolled = 0; rolled < distance && rig.Race.raceRunning; rolled += marble.getDirection().Length())
            rig.RunFrame();
        if (powerup is { } type)
            rig.Game.powerupsManager.Fire(type);

        rig.RunUntil(() => !IsInSegment(marble) || marble.fallOffTheTrack, TimeLimit);
        SegmentSeconds = rig.RaceTime - entered;
        rig.RunUntil(() => marble.reachedFinishLine || marble.fallOffTheTrack, TimeLimit);
        return marble.reachedFinishLine ? marble.raceFinishTime - entered : null;
    }

    bool IsInSegment(Ball marble) => marble.getCurrentBlock()?.segment?.id == SegmentId;
}
