namespace Rolvex;

/// <summary>The clips that stand for one sound event.</summary>
public sealed class SoundEventList
{
    public readonly string[] sounds;
    int _last_random_picked;

    public SoundEventList(params string[] sounds)
    {
        this.sounds = sounds;
        _last_random_picked = SoundManagerX.rng.Next(sounds.Length);
    }

    /// <summary>Any clip but the one picked last.</summary>
    public string getAtRandom()
    {
        var index = SoundManagerX.rng.Next(sounds.Length);
        _last_random_picked = index == _last_random_picked ? (index + 1) % sounds.Length : index;
        return sounds[_last_random_picked];
    }

    /// <summary>The clip at the nearest index.</summary>
    public string getAt(float index) => sounds[(int)MathF.Round(Math.Clamp(index, 0, sounds.Length - 1))];
}
