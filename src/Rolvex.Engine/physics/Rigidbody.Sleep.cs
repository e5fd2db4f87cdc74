namespace Rolvex.Engine;

// Rest is judged by how far a body gets, not by its speed: balls in a heap tremble without going anywhere.
public sealed partial class Rigidbody
{
    const float RestRadius = 0.02f;
    const float SecondsToSleep = 0.5f;

    Vector3 restPosition;
    float restSeconds;
    bool asleep;

    /// <summary>
    /// A ball that has come to rest is left alone until something disturbs it; a kinematic body always is.
    /// </summary>
    public bool IsSleeping => asleep || IsKinematic;

    /// <summary>It left its resting place in the last step, or was put somewhere else.</summary>
    internal bool IsRestless { get; private set; }

    public void Sleep()
    {
        asleep = true;
        IsRestless = false;
        Stop();
    }

    /// <summary>Wakes the body and the sleepers that lean on it.</summary>
    public void WakeUp()
    {
        restSeconds = 0;
        if (!asleep)
            return;

        asleep = false;
        foreach (ref readonly var touch in Touches.All)
            if (touch.Other.Body is { asleep: true, IsKinematic: false } neighbour)
                neighbour.WakeUp();
    }

    void CountRest(float seconds)
    {
        bool spinsFreely = Touches.All.IsEmpty && angularVelocity != Vector3.Zero;
        IsRestless = spinsFreely || Vector3.DistanceSquared(position, restPosition) > RestRadius * RestRadius;
        if (IsRestless)
            (restPosition, restSeconds) = (position, 0);
        else if ((restSeconds += seconds) >= SecondsToSleep)
            Sleep();
    }
}
