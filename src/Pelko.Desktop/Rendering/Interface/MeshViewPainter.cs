/*
 * Renders the meshes of the running views into one shared sheet, then queues a textured quad for
 * each. Prepare must come before Paint in a frame: it has TryPlaceAll pack the views and fill the
 * mesh queue, the places and a signature, and redraws only when that signature or the sheet cannot
 * be reused. Drawing goes to the borrowed target first and is then copied to the sheet. Paint only
 * looks up the place that its view was given.
 */
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// Draws the interface's meshes side by side on one sheet, again only when one of them has changed, and
/// then shows each as a quad.
/// </summary>
sealed class MeshViewPainter(Gpu gpu, QuadBatch quads)
{
    const float DepthInPixels = 8192;

    readonly MeshQueue meshes = new(gpu);
    readonly Dictionary<MeshView, (Area OnWindow, Area OnSheet)> places = [];
    RenderTarget? sheet;
    ShelfPacker shelves = new(default);
    int drawnSignature;

    /// <summary>Brings the sheet up to date, borrowing a multisampled target of the window's size.</summary>
    /// <param name="isKept">An unchanged sheet may be shown again.</param>
    /// <returns>Whether it drew over that target.</returns>
    public bool Prepare(ReadOnlySpan<UIDraw> draws, RenderTarget scratch, bool isKept)
    {
        // Dropping the sheet also forces a redraw below, whatever the signature says.
        if (shelves.Size != scratch.Size)
        {
            sheet?.Dispose();
            (sheet, shelves) = (null, new(scratch.Size));
        }
        int signature;
        var density = 1f;
        // Shrinks all the meshes alike until they fit. The last try is at 0.8 to the 11th, about
        // 0.086; if that fails too, the views placed before the failure are still drawn.
        while (!TryPlaceAll(draws, density, out signature) && density > 0.1f)
            density *= 0.8f;
        if (meshes.IsEmpty || (isKept && sheet is not null && signature == drawnSignature))
            return false;

        drawnSignature = signature;
        sheet ??= RenderTarget.ColorOnly(gpu.Gl, scratch.Size);
        // Maps sheet pixels to clip space: on a sheet 1600 wide, x = 400 becomes 400 * 2 / 1600 -
        // 1 = -0.5.
        var toClip =
            Matrix4x4.CreateScale(new Vector3(new Vector2(2) / scratch.Size.Vector, 1 / DepthInPixels))
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        gpu.Clear(scratch);
        meshes.Draw(new(toClip, -Vector4.UnitZ, Stage.Daylight, Stage.OverTheShoulder));
        scratch.CopyTo(
            sheet,
            ClearBufferMask.ColorBufferBit,
            new(default, new(scratch.Size.Width, shelves.UsedHeight))
        );
        return true;
    }

    public void Paint(MeshView view, float alpha)
    {
        // Views that TryPlaceAll skipped or had no room for have no place, and show nothing.
        if (!places.TryGetValue(view, out var place))
            return;
        Span<QuadVertex> corners = stackalloc QuadVertex[4];
        corners.Fill(QuadVertex.Plain with { PictureWeight = 1, Color = view.Color.Premultiplied(alpha) });
        for (var i = 0; i < 4; i++)
        {
            var pixel = place.OnWindow.Min + place.OnWindow.Size * QuadBatch.Corner(i);
            corners[i].Position = new(pixel / Screen.Size * 2 - Vector2.One, 0, 1);
            corners[i].Texel = place.OnSheet.Min + place.OnSheet.Size * QuadBatch.Corner(i);
        }
        // The sheet exists here, since a view with a place also queued a mesh, and Prepare then
        // makes sure of a sheet.
        quads.Add(QuadFeatures.Textured, new(sheet!.Color, sheet.Size), corners);
    }

    bool TryPlaceAll(ReadOnlySpan<UIDraw> draws, float density, out int signature)
    {
        // Each try at another density starts from nothing, or places from the failed one would
        // linger.
        signature = 0;
        meshes.Clear();
        places.Clear();
        shelves.Clear();
        foreach (var draw in draws)
        {
            if (draw.Source is not MeshView { IsRunning: true, Mesh: { Indices.Length: > 0 } mesh } view)
                continue;
            // Applied from first to last: the mesh is centred before it is scaled and turned, so
            // that it spins about its middle, and the origin moves from the window's centre to its
            // corner at the end.
            var toPixels =
                Matrix4x4.CreateTranslation(-mesh.Bounds.Center)
                * Matrix4x4.CreateScale(view.Scale)
                * Matrix4x4.CreateFromQuaternion(view.Rotation)
                * Matrix4x4.CreateTranslation(new(view.Object.Rect.Area.Center, 0))
                * view.Object.WorldMatrix
                * Matrix4x4.CreateScale(Canvas.Scale)
                * Matrix4x4.CreateTranslation(new(Screen.Size / 2, 0));
            // The margin leaves room for soft edges. Whole pixels keep texels aligned with the
            // window at full density.
            var box = mesh.Bounds.Transformed(toPixels).Grown(new(2));
            var onWindow = new Area(Vector2.Round(box.Min.AsVector2()), Vector2.Round(box.Max.AsVector2()));
            if (toPixels.GetDeterminant() == 0 || onWindow.Within(InterfacePass.InPixels(draw.Clip)).IsEmpty)
                continue;

            // The shelf gets whole texels but the place keeps the exact size: 101 pixels at 0.8
            // take 81 texels, of which 80.8 are shown.
            var size = onWindow.Size * density;
            if (
                !shelves.TryPlace(
                    (int)MathF.Ceiling(size.X),
                    (int)MathF.Ceiling(size.Y),
                    out var x,
                    out var y
                )
            )
                return false;
            places[view] = (onWindow, new(new(x, y), new Vector2(x, y) + size));
            var toSheet =
                toPixels
                * Matrix4x4.CreateTranslation(new(-onWindow.Min, 0))
                * Matrix4x4.CreateScale(density)
                * Matrix4x4.CreateTranslation(x, y, 0);
            var instance = MeshInstance.Of(toSheet, view.Material, Color.White, 0);
            meshes.Add(
                new(
                    mesh,
                    (0, mesh.Indices.Length),
                    MeshInstance.FeaturesOf(view.Material) & ~MeshFeatures.Fogged,
                    view.Material.Texture,
                    instance
                )
            );
            // The texture is counted apart from its material, so that swapping it alone redraws
            // the sheet.
            signature = HashCode.Combine(signature, mesh, view.Material, view.Material.Texture, instance);
        }
        return true;
    }
}
