/*
 * Wraps two texture blends in faders at creation, then turns an on/off flag or a 0-to-1 share into
 * a fade of the matching one.
 */
namespace Pelko.Levels;

/// <summary>The two full-screen effects: the armed bomb, and running low on moves.</summary>
public sealed class CamFxController : Singleton<CamFxController>
{
    STBFxWrapper stbWrapperElectricBoomb = null!;
    STBFxWrapper stbWrapperNoEnergy = null!;

    public required TextureBlend stbElectricBoomb { get; init; }
    public required TextureBlend stbNoEnergy { get; init; }

    /// <summary>
    /// False plays the fade backwards and switches the blend off at its end; true leaves it on at
    /// full strength.
    /// </summary>
    public void applyCamFx(bool saturate) => stbWrapperElectricBoomb.tween(!saturate, !saturate);

    public void applyNoEnneryFx(float precent) => stbWrapperNoEnergy.tween(precent);

    protected override void OnCreate()
    {
        var bomb = stbElectricBoomb;
        stbWrapperElectricBoomb = new(
            bomb,
            bomb.blendIntensity,
            bomb.vignetteIntensity,
            0.6f,
            0.4f,
            duration: 1
        );
        stbWrapperNoEnergy = new(stbNoEnergy, 0, 0, 1, 0.5f, duration: 0.5f);
    }
}
