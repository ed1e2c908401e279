namespace Pelko.Art;

/// <summary>A small warm room: parallel damped echoes, smeared by all-pass filters.</summary>
sealed class Reverb(float wet)
{
    /// <summary>Seconds after which the room has all but fallen silent.</summary>
    public const float Tail = 0.9f;

    const float Feedback = 0.78f;
    const float Brightness = 0.45f;
    const float Diffusion = 0.6f;

    // Prime lengths, so that no two echoes keep falling together.
    readonly Delay[] echoes = [new(1327), new(1523), new(1759), new(1973), new(2179)];
    readonly Delay[] diffusers = [new(241), new(587)];

    /// <summary>Lets the room hear a sound, so that it is still ringing in whatever comes next.</summary>
    public void Prime(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
            Next(sample);
    }

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
            sample += wet * Next(sample);
    }

    float Next(float input)
    {
        float output = 0;
        foreach (var echo in echoes)
        {
            echo.Damped += Brightness * (echo.Oldest - echo.Damped);
            output += echo.Damped;
            echo.Push(input + Feedback * echo.Damped);
        }
        foreach (var diffuser in diffusers)
        {
            var fed = output + Diffusion * diffuser.Oldest;
            output = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }
        return output / echoes.Length;
    }

    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        int at;

        public float Damped;
        public float Oldest;

        public void Push(float sample)
        {
            line[at] = sample;
            if (++at == line.Length)
                at = 0;
            Oldest = line[at];
        }
    }
}
