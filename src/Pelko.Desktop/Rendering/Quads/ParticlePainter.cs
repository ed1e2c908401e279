/*
 * Turns each visible particle into a quad textured from the atlas, either in the world or in the
 * interface. The two public methods only choose the quad's axes, the projection and the shader
 * features; the shared Paint does the rest. It works out corners in clip space, drops what cannot
 * be seen, and only then fetches the sprite, so that hidden particles claim no room in the atlas.
 */
namespace Pelko.Desktop;

/// <summary>Turns particles into quads, each showing the sprite of its shape.</summary>
sealed class ParticlePainter(QuadBatch quads, Atlas atlas, SpriteCache sprites)
{
    const float SharpestPixels = 256;

    /// <summary>
    /// Indexed by the shape's numeric value, so the enum's values must run from 0 without gaps.
    /// </summary>
    static readonly string[] SpriteNames =
    [
        .. Enum.GetNames<ParticleShape>().Select(shape => "particles/" + shape.ToLowerInvariant()),
    ];

    public void PaintInWorld(
        ParticleSystem system,
        Quaternion viewer,
        in Matrix4x4 viewProjection,
        StaleTiles touched
    )
    {
        // Flat particles lie on the ground plane; others turn to face the viewer.
        var (right, up) = system.Flat
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (Vector3.Transform(Vector3.UnitX, viewer), Vector3.Transform(Vector3.UnitY, viewer));
        Paint(system, right, up, viewProjection, 1, QuadFeatures.Textured, touched);
    }

    // Wholly beyond one side of what the camera sees, as a quad of a scene that is off screen is.
    static bool IsOutOfView(ReadOnlySpan<QuadVertex> corners)
    {
        // Holds, for each side, the largest margin of the corners. With w = 1 and x between -3 and
        // -2, w + x is at most -1, so the whole quad lies beyond the left side. A quad with one
        // corner within each side is kept.
        var (low, high) = (new Vector4(float.NegativeInfinity), new Vector4(float.NegativeInfinity));
        foreach (var corner in corners)
        {
            var (clip, w) = (corner.Position, new Vector4(corner.Position.W));
            (low, high) = (Vector4.Max(low, w + clip), Vector4.Max(high, w - clip));
        }
        return low.X < 0 || low.Y < 0 || low.Z < 0 || high.X < 0 || high.Y < 0 || high.Z < 0;
    }

    public void PaintInInterface(ParticleSystem system, float alpha)
    {
        // The canvas has its origin in the middle, so half its width maps to 1. Depth is flattened
        // to 0.
        var toClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Canvas.Size, 0));
        Paint(system, Vector3.UnitX, Vector3.UnitY, toClip, alpha, QuadFeatures.Shaped);
    }

    void Paint(
        ParticleSystem system,
        Vector3 right,
        Vector3 up,
        in Matrix4x4 toClip,
        float alpha,
        QuadFeatures features,
        StaleTiles? touched = null
    )
    {
        var space = system.Space;
        var halfScale = space.X.Length() / 2;
        // A w of 0 makes these directions, which the translation leaves alone. They are half a
        // side long, as corners lie at -1 and 1 along them.
        var across = Vector4.Transform(new Vector4(right * halfScale, 0), toClip);
        var along = Vector4.Transform(new Vector4(up * halfScale, 0), toClip);
        // Half a side in clip units times the whole screen is a full side in pixels: 0.1 on a
        // screen 1000 wide gives 100.
        var pixelsPerSize = (across.AsVector2() * Screen.Size).Length();
        space *= toClip;

        Span<QuadVertex> corners = stackalloc QuadVertex[4];
        corners.Fill(QuadVertex.Plain with { PictureWeight = 1 });
        foreach (ref readonly var particle in system.Particles)
        {
            // A centre with w at or below 0 is not in front of the camera, and would break the
            // division below.
            var centre = Vector4.Transform(particle.Position, space);
            if (centre.W <= 0 || particle.Size <= 0 || particle.Color.A <= 0)
                continue;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            var (x, y) = (
                (across * cos + along * sin) * particle.Size,
                (along * cos - across * sin) * particle.Size
            );
            for (var i = 0; i < 4; i++)
            {
                var corner = QuadBatch.Corner(i);
                corners[i].Position = centre + x * (corner.X * 2 - 1) + y * (corner.Y * 2 - 1);
            }
            if (IsOutOfView(corners))
                continue;
            var pixels = MathF.Min(particle.Size * pixelsPerSize / centre.W, SharpestPixels);
            var region = sprites.Get(SpriteNames[(int)system.Shape], pixels);
            var color = particle.Color.Premultiplied(alpha);
            for (var i = 0; i < 4; i++)
            {
                corners[i].Texel = region.TexelAt(QuadBatch.Corner(i));
                // Under premultiplied blending, an alpha of 0 adds the colour without dimming what
                // is behind it.
                corners[i].Color = system.Additive ? color with { W = 0 } : color;
            }
            quads.Add(features, atlas.Sheet, corners);
            // The same four corners, so that the tiles under the particle are known to have
            // changed.
            touched?.Mark(Stage.InPixels([centre - x - y, centre + x - y, centre - x + y, centre + x + y]));
        }
    }
}
