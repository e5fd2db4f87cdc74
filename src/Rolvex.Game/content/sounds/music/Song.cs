namespace Rolvex.Content;

/// <summary>A piece in four-four time that is rendered as a stereo loop without a seam.</summary>
/// <param name="swing">How late the off-beat quavers come, in beats.</param>
/// <param name="sections">The chords of each section, one a bar.</param>
sealed class Song(int beatsPerMinute, float swing, string[] sections, Musician[] band)
{
    const int BeatsPerBar = 4;
    const float TailSeconds = 2.5f;
    const float RoomDecay = 1.4f;
    const int RightEarSpread = 41;
    const float SoftStroke = 0.5f;

    // A note lets go just before the next, and no two are struck quite alike.
    const float Legato = 0.92f;
    const float Unevenness = 0.1f;

    readonly Chord[][] chords =
    [
        .. sections.Select(bars => Notation.Words(bars).Select(name => new Chord(name)).ToArray()),
    ];
    readonly float beat = 60f / beatsPerMinute;

    public int Frames => AudioClip.FramesIn(chords.Sum(section => section.Length) * BeatsPerBar * beat);

    public float[] Render()
    {
        var stereo = new float[Frames * 2];
        var take = new Signal(Frames + AudioClip.FramesIn(TailSeconds), seed: beatsPerMinute);
        var room = new float[take.Samples.Length];
        foreach (var musician in band)
        {
            Array.Clear(take.Samples);
            Perform(musician, take);
            MixIn(take.Samples, musician, stereo, room);
        }
        AddRoom(room, stereo);
        return Mastering.Level(stereo, channels: 2, Loudness.Music);
    }

    void Perform(Musician musician, Signal take)
    {
        var bar = 0;
        foreach (var (section, part) in chords.Zip(musician.Sections))
        {
            var pattern = part.Split('|');
            foreach (var (index, chord) in section.Index())
                PerformBar(musician, take, Notation.Words(pattern[index % pattern.Length]), chord, bar++);
        }
    }

    void PerformBar(Musician musician, Signal take, string[] words, Chord chord, int bar)
    {
        foreach (var (word, step, steps) in Notation.Strokes(words))
        {
            var start = TimeOf(step);
            var length = (TimeOf(step + steps) - start) * Legato;
            var gain = (word == "o" ? SoftStroke : 1) * take.Between(1 - Unevenness, 1);
            foreach (var key in musician.Keys(word, chord))
                musician.Instrument(take, new Note(start, Note.HzOf(key), length, gain));
        }

        float TimeOf(int step)
        {
            var beats = (float)step * BeatsPerBar / words.Length;
            return (bar * BeatsPerBar + beats + swing * Math.Abs(MathF.Sin(MathF.PI * beats))) * beat;
        }
    }

    // Whatever rings on past the last bar is laid over the first, which is what hides the seam.
    static void MixIn(float[] take, Musician musician, float[] stereo, float[] room)
    {
        var (left, right) = (musician.Gain * (1 - musician.Pan), musician.Gain * (1 + musician.Pan));
        var send = musician.Gain * musician.Room;
        for (var i = 0; i < take.Length; i++)
        {
            var at = 2 * i % stereo.Length;
            stereo[at] += take[i] * left;
            stereo[at + 1] += take[i] * right;
            room[i] += take[i] * send;
        }
    }

    static void AddRoom(float[] room, float[] stereo)
    {
        var (left, right) = (new Reverb(RoomDecay), new Reverb(RoomDecay, RightEarSpread));
        for (var i = 0; i < room.Length; i++)
        {
            var at = 2 * i % stereo.Length;
            stereo[at] += left.Next(room[i]);
            stereo[at + 1] += right.Next(room[i]);
        }
    }
}
