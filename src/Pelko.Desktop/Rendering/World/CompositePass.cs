using System.Runtime.CompilerServices;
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
    readonly ConditionalWeakTable<Engine.Texture, Mesh> skies = [];

    // A clear layer, made as the interface's is, so that the rasteriser compiles one program for both.
    readonly RenderTarget nothing = Cleared(gpu, RenderTarget.ColorOnly(gpu.Gl, new(3, 3)));

    [Flags]
    enum Features
    {
        Sky = 1,
        Lut = 2,
        Blend = 4,
        Bands = 8,
        Layer = 16,
    }

    /// <summary>Finishes the picture; true when it has laid the interface's layer over itself too.</summary>
    public bool Draw(Camera camera, MeshRenderer? sky, RenderTarget scene, RenderTarget? layer)
    {
        var grading = camera.Object.Find<ColorGrading>() is { IsRunning: true } found ? found : null;
        var background = sky is null ? camera.Background : sky.Material!.Color * sky.Tint;
        var hasBlends = false;
        foreach (var effect in World.All<TextureBlend>())
            hasBlends |= IsShown(effect, camera);
        // The interface goes over the blended pictures, so only a picture without them can take the layer.
        // Otherwise it lays a clear one, so that one program serves either way.
        Resolve(
            scene,
            background,
            sky?.Material!.Texture,
            grading,
            (hasBlends ? nothing : layer ?? nothing).Color
        );

        foreach (var effect in World.All<TextureBlend>())
            if (IsShown(effect, camera))
                Blend(effect);
        return !hasBlends && layer is not null;
    }

    static bool IsShown(TextureBlend effect, Camera camera) =>
        effect is { IsRunning: true, blendIntensity: > 0, vignetteIntensity: > 0 }
        && effect.Object == camera.Object;

    /// <param name="layer">Laid over the finished picture, as the interface's layer is, in the same visit.</param>
    public void Resolve(
        RenderTarget scene,
        Color background,
        Engine.Texture? gradient,
        ColorGrading? grading,
        uint? layer = null
    )
    {
        var lut = grading?.Lut;
        // A gradient that changes only upward is drawn as bands with its colours at their corners, which
        // the rasteriser blends between as it goes: no pixel has to look it up.
        var bands = gradient is { Width: 1, Smooth: true } ? skies.GetValue(gradient, BandsOf) : null;
        var sky =
            bands is not null ? Features.Bands
            : gradient is not null ? Features.Sky
            : 0;
        var program = shaders.Use(
            sky | (lut is null ? 0 : Features.Lut) | (layer is null ? 0 : Features.Layer)
        );
        program.SetTexture("scene", 2, scene.Color, TextureTarget.Texture2DMultisample);
        if (layer is { } laid)
            program.SetTexture("layer", 4, laid);
        program.SetTexture("lut", 3, lut is null ? 0 : gpu.Luts[lut], TextureTarget.Texture3D);
        if (sky == Features.Sky)
        {
            program.SetTexture("picture", 0, gpu.Textures[gradient!]);
            program.Set("skyInset", new Vector2(0.5f) / new Vector2(gradient!.Width, gradient.Height));
        }
        program.Set("lutSize", Engine.Texture.LutSize);
        program.Set("background", background);
        program.Set("saturation", grading?.Saturation ?? 1);
        program.Set("vignette", grading?.VignetteColor ?? Color.Clear);
        if (bands is null)
        {
            Cover(blend: false);
            return;
        }
        gpu.SetState(blend: false, depthTest: false);
        gpu.Meshes[bands].Draw((0, bands.Indices.Length), instances: 1);
        gpu.Drew();
    }

    // Each texel of the column is a line across the window, the first and last on its edges, as the
    // looked-up gradient has them.
    static Mesh BandsOf(Engine.Texture gradient)
    {
        var lines = Math.Max(gradient.Height, 2);
        var corners = new Vector3[2 * lines];
        var colors = new Color[corners.Length];
        for (var line = 0; line < lines; line++)
        {
            var texel = gradient.Pixels.AsSpan(4 * Math.Min(line, gradient.Height - 1), 4);
            var color = new Color(texel[0] / 255f, texel[1] / 255f, texel[2] / 255f, texel[3] / 255f);
            for (var side = 0; side < 2; side++)
                (corners[2 * line + side], colors[2 * line + side]) = (
                    new(side, line / (lines - 1f), 0),
                    color
                );
        }
        return new()
        {
            Vertices = corners,
            Normals = corners,
            Indices = [.. Enumerable.Range(0, lines - 1).SelectMany(line => Band(2 * line))],
            Colors = colors,
        };

        static int[] Band(int corner) => [corner, corner + 1, corner + 2, corner + 2, corner + 1, corner + 3];
    }

    static RenderTarget Cleared(Gpu gpu, RenderTarget target)
    {
        gpu.Clear(target);
        return target;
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
