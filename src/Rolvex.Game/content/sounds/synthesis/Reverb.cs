namespace Rolvex.Content;

/// <summary>A soft room: parallel echoes that lose their treble, smeared by all-pass stages.</summary>
sealed class Reverb
{
    const float Dullness = 0.35f;
    const float Diffusion = 0.6f;

    // Keeps a dying tail out of the subnormal range, where arithmetic is many times slower.
    const float Floor = 1e-18f;

    // Primes, so that the echoes never line up.
    static readonly int[] EchoFrames = [1031, 1163, 1289, 1427, 1559, 1693];
    static readonly int[] SmearFrames = [523, 367, 211];

    readonly DelayLine[] echoes;
    readonly DelayLine[] smears;
    readonly float[] feedback;
    readonly float[] dulled = new float[EchoFrames.Length];

    /// <param name="decay">Seconds for the tail to fall by 60 dB.</param>
    /// <param name="spread">Frames added to every delay; a different number for each ear makes the room wide.</param>
    public Reverb(float decay, int spread = 0)
    {
        echoes = [.. EchoFrames.Select(frames => new DelayLine(frames + spread))];
        smears = [.. SmearFrames.Select(frames => new DelayLine(frames + spread))];
        feedback = [.. EchoFrames.Select(frames => MathF.Pow(0.001f, frames / (decay * AudioClip.SampleRate)))];
    }

    public float Next(float dry)
    {
        float wet = 0;
        for (var i = 0; i < echoes.Length; i++)
        {
            dulled[i] += (echoes[i].Oldest - dulled[i]) * (1 - Dullness);
            echoes[i].Push(dry + Floor + dulled[i] * feedback[i]);
            wet += dulled[i];
        }
        wet /= echoes.Length / 2f;
        foreach (var smear in smears)
        {
            var delayed = smear.Oldest;
            var fed = wet + delayed * Diffusion;
            smear.Push(fed);
            wet = delayed - fed * Diffusion;
        }
        return wet;
    }

    sealed class DelayLine(int frames)
    {
        readonly float[] samples = new float[frames];
        int head;

        public float Oldest => samples[head];

        public void Push(float sample)
        {
            samples[head] = sample;
            head = head + 1 == samples.Length ? 0 : head + 1;
        }
    }
}
