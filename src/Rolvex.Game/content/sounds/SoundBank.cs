namespace Rolvex.Content;

/// <summary>
/// Turns recipes into the clips that the sound manager looks for. Nothing is synthesised until heard.
/// </summary>
sealed class SoundBank(SoundManagerX manager)
{
    public List<AudioClip> Clips { get; } = [];

    public void Add(string eventName, float seconds, Loudness loudness, Action<Signal> recipe) =>
        Add(eventName, seconds, loudness, (signal, _) => recipe(signal));

    /// <summary>Adds a clip for each variant of the event; the recipe is told which, counting from 0.</summary>
    public void Add(string eventName, float seconds, Loudness loudness, Action<Signal, int> recipe)
    {
        var frames = AudioClip.FramesIn(seconds);
        foreach (var (variant, name) in manager.clipNamesOf(eventName).Index())
            Clips.Add(new AudioClip(name, frames, channels: 1, () => Synthesise(name, variant)));

        float[] Synthesise(string name, int variant)
        {
            // Text hash codes differ from run to run, and a clip must not.
            var signal = new Signal(frames, seed: name.Aggregate(0, (hash, letter) => hash * 31 + letter));
            recipe(signal, variant);
            return Mastering.FinishEffect(signal, loudness);
        }
    }

    public void Add(string eventName, Song song) =>
        Clips.Add(new AudioClip(eventName, song.Frames, channels: 2, song.Render));
}
