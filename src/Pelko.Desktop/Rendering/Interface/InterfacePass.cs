namespace Pelko.Desktop;

/// <summary>
/// Draws the interface's list, in order, over the camera's picture. It is drawn into a layer of its own,
/// again only when its quads have changed, and the layer is laid over the picture as the picture is
/// finished, or where it has any once the picture is done.
/// </summary>
sealed class InterfacePass(
    Gpu gpu,
    QuadBatch quads,
    Atlas atlas,
    ImagePainter images,
    LabelPainter labels,
    MeshViewPainter meshViews,
    ParticlePainter particles
)
{
    readonly StaleTiles covered = new();
    readonly List<Area> shown = [];
    readonly List<Area> unused = [];
    RenderTarget? layer;
    int? layerLook;
    int? lastLook;
    bool isStraight;

    /// <summary>The last draw that hides the whole window, and so all before it; -1 when none does.</summary>
    public static int LastCover(ReadOnlySpan<UIDraw> draws)
    {
        // A hair inside the window, against rounding.
        var window = new Area(-Canvas.Size * 0.4999f, Canvas.Size * 0.4999f);
        for (var i = draws.Length - 1; i >= 0; i--)
            if (
                draws[i]
                    is {
                        Alpha: >= 1,
                        Source: Image { IsRunning: true, Color.A: >= 1, BottomTint.A: >= 1 } image
                    } draw
                && image is { Sprite: null, CornerRadius: 0, Border: 0, Softness: 0, FillAmount: >= 1 }
                && new Frame(image.Object).IsUpright
                && window
                    .Within(draw.Clip)
                    .Within(image.Object.Rect.Area.Transformed(image.Object.WorldMatrix)) == window
            )
                return i;
        return -1;
    }

    /// <summary>The whole pixels of the window that lie in an area of the canvas.</summary>
    public static Area InPixels(Area area) =>
        new Area(Vector2.Round(Canvas.ToScreen(area.Min)), Vector2.Round(Canvas.ToScreen(area.Max))).Within(
            new(default, Screen.Size)
        );

    /// <summary>
    /// Places the interface's sprites and glyphs, and paints its layer again if the quads changed. Returns
    /// the layer while the interface stands still, for the picture to lay it over; null while it changes,
    /// when it is drawn straight over the picture instead.
    /// </summary>
    /// <param name="isStale">What the quads show has changed, though they may not have.</param>
    public RenderTarget? Prepare(ReadOnlySpan<UIDraw> draws, PixelSize size, bool isStale)
    {
        // Where what the view drew did not fit, the whole frame is drawn again.
        var isViewShort = atlas.IsFull;
        quads.Rehearse(covered);
        Paint(draws, rehearsing: true);
        // Sprites and glyphs find their places in the atlas as they are rehearsed. Where they did not all
        // fit, room is made and they are placed again, before anything is drawn below or with them.
        for (var attempt = 0; !isViewShort && atlas.MakeRoom(attempt); attempt++)
        {
            quads.EndRehearsal();
            covered.Clear();
            isStale = true;
            quads.Rehearse(covered);
            Paint(draws, rehearsing: true);
        }
        var look = quads.EndRehearsal();
        if (isStale || (layer is not null && layer.Size != size))
            (layerLook, lastLook) = (null, null);
        var isStill = look == lastLook;
        lastLook = look;
        isStraight = look != layerLook && !isStill;
        if (isStraight)
        {
            // While the interface changes from frame to frame, a layer would only add to the work.
            covered.TakeRectangles(size, unused);
            return null;
        }
        if (look != layerLook)
        {
            if (layer?.Size != size)
            {
                layer?.Dispose();
                layer = RenderTarget.ColorOnly(gpu.Gl, size);
            }
            layerLook = look;
            covered.TakeRectangles(size, shown);
            gpu.Clear(layer);
            Paint(draws, rehearsing: false);
        }
        else
            covered.TakeRectangles(size, unused);
        return shown.Count > 0 ? layer : null;
    }

    /// <summary>Draws what was prepared over the picture, unless the picture has already laid the layer over itself.</summary>
    public void Draw(ReadOnlySpan<UIDraw> draws, RenderTarget target, bool isLaidOver)
    {
        if (isStraight)
        {
            target.Bind();
            Paint(draws, rehearsing: false);
            return;
        }
        if (isLaidOver)
            return;

        target.Bind();
        gpu.SetState(blend: true, depthTest: false);
        Span<QuadVertex> corners = stackalloc QuadVertex[4];
        corners.Fill(QuadVertex.Plain with { PictureWeight = 1, Color = Vector4.One });
        foreach (var area in shown)
        {
            for (var i = 0; i < 4; i++)
            {
                var pixel = area.Min + area.Size * QuadBatch.Corner(i);
                corners[i].Position = new(pixel / target.Size.Vector * 2 - Vector2.One, 0, 1);
                corners[i].Texel = pixel;
            }
            quads.Add(QuadFeatures.Textured, new(layer!.Color, layer.Size), corners);
        }
        quads.Flush();
    }

    void Paint(ReadOnlySpan<UIDraw> draws, bool rehearsing)
    {
        gpu.SetState(blend: true, depthTest: false);
        var scissor = default(Area);
        foreach (var draw in draws)
        {
            var clip = InPixels(draw.Clip);
            if (clip.IsEmpty || !draw.Source.IsRunning || IsOutside(draw.Source, clip))
                continue;
            if (clip != scissor)
            {
                quads.Flush();
                scissor = clip;
                if (rehearsing)
                    quads.Clip(clip);
                else
                    gpu.Clip(clip.Size == Screen.Size ? null : clip);
            }
            Paint(draw.Source, draw.Alpha);
        }
        quads.Flush();
        gpu.Clip(null);
    }

    static bool IsOutside(Component source, Area clip)
    {
        if (source is not (Image or Label))
            return false;
        var area = source.Object.Rect.Area.Transformed(source.Object.WorldMatrix);
        // Outlines and shadows reach a little beyond their rectangle.
        var margin = new Vector2(16);
        return InPixels(new(area.Min - margin, area.Max + margin)).Within(clip).IsEmpty;
    }

    void Paint(Component source, float alpha)
    {
        var frame = new Frame(source.Object);
        switch (source)
        {
            case Graphic { Color.A: <= 0 }:
                break;
            case Image image when frame.Scale > 1e-4f:
                images.Paint(image, frame, alpha);
                break;
            case Label label:
                labels.Paint(label, frame, alpha);
                break;
            case MeshView view:
                meshViews.Paint(view, alpha);
                break;
            case ParticleSystem system:
                particles.PaintInInterface(system, alpha);
                break;
        }
    }
}
