using System.Diagnostics.CodeAnalysis;

namespace Rolvex;

/// <summary>A machine that keeps a marble for a time, and makes a sound shortly before it lets go.</summary>
public abstract class HoldingShuffler(string sound, float soundsBelow) : ShufflerBase
{
    /// <summary>How long the cup and the spoon let a marble settle.</summary>
    protected const float SettlingSeconds = 0.25f;
    protected const float ReleaseSoundLead = 0.07f;

    bool playSound;

    public Ball? ball { get; protected set; }
    public float timer { get; private set; }

    protected override void OnUpdate()
    {
        if (timer <= 0)
            return;
        timer -= Time.Delta;
        if (timer < soundsBelow && playSound)
        {
            playSound = false;
            SoundManagerX.playSafe(sound);
        }
        if (timer <= 0)
            OnTimeUp();
    }

    public virtual void resetAll() => playSound = false;

    public virtual void animationComplete() { }

    protected void Hold(Ball marble, float seconds) =>
        (ball, timer, playSound) = (marble, seconds, seconds > soundsBelow);

    protected abstract void OnTimeUp();

    /// <summary>A decoy may burst, and any marble be taken out of the race, while a machine has it.</summary>
    protected static bool IsStillRacing([NotNullWhen(true)] Ball? marble) => marble.IsAlive() && marble.racing;

    /// <summary>Gives a marble back to physics with a push; after the race it stays frozen like the others.</summary>
    protected static void SendOff(Ball marble, Vector3 velocityChange)
    {
        marble.setKinematic(!RaceState.instance.raceRunning);
        marble.getRigibody().AddForce(velocityChange, ForceMode.VelocityChange);
    }
}
