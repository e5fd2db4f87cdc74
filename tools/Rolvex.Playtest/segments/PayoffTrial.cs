namespace Rolvex.Playtest;

/// <summary>Times a lone marble through the last segment of a signature and on to the finish, with and without a power-up.</summary>
public sealed class PayoffTrial(RaceRig rig, string signature)
{
    const float TimeLimit = 60;

    string SegmentId => signature.Split(TrackUtils.PartSeparator)[^1];

    /// <summary>The speed at which the marble entered the segment in the last run.</summary>
    public float EntrySpeed { get; private set; }

    /// <summary>The seconds it spent there.</summary>
    public float SegmentSeconds { get; private set; }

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
