namespace Pelko.Engine;

/// <summary>Sweeps a band of light across the image beside it, again and again.</summary>
public sealed class Shine : Component
{
    const float Duration = 0.8f;

    float elapsed;

    /// <summary>Seconds of rest before each sweep.</summary>
    public float LoopDelay { get; set; } = 2.5f;

    protected override void OnPresent()
    {
        elapsed = (elapsed + Time.Delta) % (LoopDelay + Duration);
        Get<Image>().ShinePosition = MathF.Max(0, elapsed - LoopDelay) / Duration;
    }
}
