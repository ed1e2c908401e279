using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// Finishes the camera's picture. One pass resolves the samples, puts the sky behind them and grades the
/// result, since each visit to every pixel is dear on a software rasteriser.
/// </summary>
sealed class CompositePass(Gpu gpu)
{
    readonly ShaderVariants<Features> shaders = new(gpu.Shaders, "screen");
    readonly uint noVertices = gpu.Gl.GenVertexArray();

    [Flags]
    enum Features
    {
        Sky = 1,
        Lut = 2,
        Blend = 4,
    }

    public void Draw(Camera camera, MeshRenderer? sky, RenderTarget scene)
    {
        var grading = camera.Object.Find<ColorGrading>() is { IsRunning: true } found ? found : null;
        var background = sky is null ? camera.Background : sky.Material!.Color * sky.Tint;
        Resolve(scene, background, sky?.Material!.Texture, grading);

        foreach (var effect in World.All<TextureBlend>())
            if (
                effect is { IsRunning: true, blendIntensity: > 0, vignetteIntensity: > 0 }
                && effect.Object == camera.Object
            )
                Blend(effect);
    }

    public void Resolve(RenderTarget scene, Color background, Engine.Texture? gradient, ColorGrading? grading)
    {
        var lut = grading?.Lut;
        var program = shaders.Use((gradient is null ? 0 : Features.Sky) | (lut is null ? 0 : Features.Lut));
        program.SetTexture("scene", 2, scene.Color, TextureTarget.Texture2DMultisample);
        program.SetTexture("lut", 3, lut is null ? 0 : gpu.Luts[lut], TextureTarget.Texture3D);
        program.SetTexture("picture", 0, gradient is null ? 0 : gpu.Textures[gradient]);
        program.Set("skyInset", new Vector2(0.5f) / new Vector2(gradient?.Width ?? 1, gradient?.Height ?? 1));
        program.Set("lutSize", Engine.Texture.LutSize);
        program.Set("background", background);
        program.Set("saturation", grading?.Saturation ?? 1);
        program.Set("vignette", grading?.VignetteColor ?? Color.Clear);
        Cover(blend: false);
    }

    void Blend(TextureBlend effect)
    {
        var program = shaders.Use(Features.Blend);
        program.SetTexture("picture", 0, gpu.Textures[effect.Texture]);
        program.Set("reach", effect.vignetteIntensity);
        program.Set("strength", effect.blendIntensity * MathF.Min(2 * effect.vignetteMaxValue, 1));
        Cover(blend: true);
    }

    void Cover(bool blend)
    {
        gpu.SetState(blend, depthTest: false);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Drew();
    }
}
