namespace Pelko.Levels;

/// <summary>Fades a full-screen texture blend between two settings.</summary>
public sealed class STBFxWrapper
{
    readonly TextureBlend stb;
    readonly float duration;

    // A setting is a blend intensity in x and a vignette in y.
    readonly Vector2 start;
    readonly Vector2 end;

    public STBFxWrapper(
        TextureBlend stb,
        float startBlendIntensity,
        float startVignette,
        float endBlendIntensity,
        float endVignette,
        float duration
    )
    {
        (this.stb, this.duration) = (stb, duration);
        start = new Vector2(startBlendIntensity, startVignette);
        end = new Vector2(endBlendIntensity, endVignette);
        Apply(start);
    }

    public void tween(bool reverse, bool disableOnComplete) =>
        Fade(reverse ? end : start, reverse ? start : end, disableOnComplete);

    /// <summary>Fades to a share of the way to the end setting; under a tenth it then switches off.</summary>
    public void tween(float percent) =>
        Fade(
            new Vector2(stb.blendIntensity, stb.vignetteIntensity),
            Vector2.Lerp(start, end, MathF.Max(percent, 0)),
            disableOnComplete: percent < 0.1f
        );

    // Keyed, so that a fade-out that was overtaken cannot switch off the fade-in after it.
    void Fade(Vector2 from, Vector2 to, bool disableOnComplete)
    {
        stb.Enabled = true;
        stb.Animate(
            0,
            1,
            duration,
            Ease.SineIn,
            t => Apply(Vector2.Lerp(from, to, t)),
            () => stb.Enabled = !disableOnComplete,
            key: nameof(Fade)
        );
    }

    void Apply(Vector2 setting) =>
        (stb.blendIntensity, stb.vignetteIntensity, stb.vignetteMaxValue) = (setting.X, setting.Y, setting.Y);
}
