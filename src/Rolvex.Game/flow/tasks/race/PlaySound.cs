namespace Rolvex.fsm;

/// <summary>Plays a sound by the name of its event.</summary>
public sealed class PlaySound() : InstantAction("Sound")
{
    public TaskParameter<string> sound = "";
    public TaskParameter<float> param = 0f;

    public override string Label => $"{base.Label} : {sound}";

    protected override void Run() => SoundManagerX.instance.play(sound.Value!, param.Value);
}
