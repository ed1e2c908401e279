using System.Runtime.InteropServices;

namespace Pelko.Engine;

/// <summary>A mono sound, rendered when it is first needed, off the main thread where it can be.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>The stored sample that stands for 1. Sixteen bits halve what minutes of music take.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples;

    /// <param name="render">Fills a silent buffer of that length; it may run on any thread.</param>
    public AudioClip(float seconds, Action<Span<float>> render)
    {
        Seconds = seconds;
        samples = new(() => Render((int)Math.Round((double)seconds * SampleRate), render));
    }

    public float Seconds { get; }
    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Waits for the rendering when it is not finished.</summary>
    public short[] Samples => samples.Value;

    internal void RenderInBackground()
    {
        if (!IsRendered)
            Task.Run(() => Samples);
    }

    // The working buffer of a piece of music is large, and the collector would keep it long after its use.
    static unsafe short[] Render(int length, Action<Span<float>> render)
    {
        var buffer = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        try
        {
            render(new(buffer, length));
            var samples = new short[length];
            for (var i = 0; i < length; i++)
                samples[i] = (short)MathF.Round(Math.Clamp(buffer[i], -1, 1) * FullScale);
            return samples;
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
    }
}
