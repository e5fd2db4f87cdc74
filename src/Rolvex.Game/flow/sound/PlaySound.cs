namespace Rolvex;

/// <summary>Plays one sound event when its object starts.</summary>
public sealed class PlaySound : Component
{
    public string sound_id = "";
    public float param_1;

    protected override void OnStart() => SoundManagerX.instance.play(sound_id, param_1);
}
