namespace Pelko.Engine;

/// <summary>A mono sound, rendered when it is first needed, off the main thread where it can be.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples;

    /// <param name="render">Fills a silent buffer of that length; it may run on any thread.</param>
    public AudioClip(float seconds, Action<float[]> render)
    {
        Seconds = seconds;
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[(int)Math.Round((double)seconds * SampleRate)];
            render(buffer);
            return buffer;
        });
    }

    public float Seconds { get; }
    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Waits for the rendering when it is not finished.</summary>
    public float[] Samples => samples.Value;

    internal void RenderInBackground()
    {
        if (!IsRendered)
            Task.Run(() => Samples);
    }
}
