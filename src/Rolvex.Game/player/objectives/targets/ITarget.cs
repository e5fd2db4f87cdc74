namespace Rolvex;

/// <summary>One condition of an objective, fed by race events. Events of races the level lacks are ignored.</summary>
public interface ITarget
{
    /// <summary>The kinds of event that the target receives.</summary>
    TargetType TargetType { get; }

    void Update(TargetType kind, int id, long value);

    /// <summary>Forgets one race, which is about to be run again.</summary>
    void ClearTrackProgress(int race);

    bool IsCompleted();

    /// <summary>Forgets every race and that the level was completed.</summary>
    void Reset();
}
