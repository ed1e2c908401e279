/*
 * Works out the corners of the quads that show an image and hands them to the batch, with the
 * atlas sheet as their texture. Paint gathers what the quads share into a Job, then PaintSprite
 * fits a picture into the area, or PaintBox describes a rounded box and may split it. Both end in
 * Add, which measures each corner against the job's whole area, not the part being drawn, so that
 * the parts of one box join without a seam.
 */
namespace Pelko.Desktop;

/// <summary>Turns images into quads: sprites, and rounded boxes with their borders, fills and shine.</summary>
sealed class ImagePainter(QuadBatch quads, Atlas atlas, SpriteCache sprites)
{
    // From this many pixels on, a plain area is worth a draw call of its own with the cheapest shader.
    const float LargeArea = 40_000;
    const float ShineSlant = 0.4f;

    public void Paint(Image image, in Frame frame, float alpha)
    {
        var area = image.Object.Rect.Area;
        if (image.FillAmount <= 0 || area.IsEmpty)
            return;
        var job = new Job(
            image,
            frame,
            area,
            image.Color.Premultiplied(alpha),
            (image.Color * image.BottomTint).Premultiplied(alpha)
        );
        if (image.Sprite is { } sprite)
            PaintSprite(job, sprite);
        else
            PaintBox(job);
    }

    /// <summary>Draws a sprite as large as fits, in the middle of an area.</summary>
    public void PaintSprite(Sprite sprite, Area area, in Frame frame, Vector4 color) =>
        PaintSprite(new Job(null, frame, area, color, color), sprite);

    void PaintSprite(Job job, Sprite sprite)
    {
        var shape = SpriteCache.SizeOf(sprite.Name);
        if (shape.X <= 0 || shape.Y <= 0)
            return;
        var room = job.Area.Size;
        // The tighter side decides, which keeps the proportions: a 200 by 100 shape in a 50 by 50
        // room is scaled by 0.25 to 50 by 25.
        var size = shape * MathF.Min(room.X / shape.X, room.Y / shape.Y);
        var region = sprites.Get(sprite.Name, MathF.Max(size.X, size.Y) * job.Frame.Scale);
        job = job with
        {
            Area = new(job.Area.Center - size / 2, job.Area.Center + size / 2),
            Region = region,
        };
        // One texel of the clear margin gives the picture's own edge room to fade.
        Add(
            job,
            QuadVertex.Plain with
            {
                PictureWeight = 1,
            },
            Grown(job.Area, size.X / region.Size.X),
            QuadFeatures.Shaped
        );
    }

    void PaintBox(Job job)
    {
        var (image, scale) = (job.Image!, job.Frame.Scale);
        // The box itself is shortened, so its far end is rounded too: 200 wide at 0.25 becomes 50
        // wide. Fill therefore has nothing to do for it.
        if (image is { FillMode: FillMode.Horizontal, FillAmount: < 1 })
            job = job with
            {
                Area = job.Area with
                {
                    Max = job.Area.Max with { X = job.Area.Min.X + job.Area.Size.X * image.FillAmount },
                },
            };
        var half = job.Area.Size / 2;
        // Held to half the shorter side, where the corners meet.
        var radius = MathF.Min(image.CornerRadius, MathF.Min(half.X, half.Y));
        var style = QuadVertex.Plain with
        {
            HalfBox = half * scale,
            Radius = radius * scale,
            Softness = image.Softness * scale,
            Border = image.Border > 0 ? image.Border * scale : QuadVertex.Plain.Border,
        };

        // One pixel beyond the box on each side, as 1 / scale is a pixel in the object's units.
        var outer = Grown(job.Area, 1 / scale);
        // A corner's arc cuts less than a third of its radius into the box.
        var inner = Grown(job.Area, -(0.3f * radius + 1.5f * (image.Softness + image.Border) + 1 / scale));
        // A horizontal fill has already been cut into the area, so only a partial radial fill or a
        // shine needs the full shader in the middle.
        var isPlain = !job.IsShining && (image.FillMode == FillMode.Horizontal || image.FillAmount >= 1);
        // At scale 1, a box of 300 by 200 with radius 20 and no border or softness loses 7 on each
        // side; the 286 by 186 left is 53,196 pixels, enough to split.
        if (!isPlain || inner.IsEmpty || inner.Size.X * inner.Size.Y * scale * scale < LargeArea)
        {
            Add(job, style, outer, QuadFeatures.Shaped);
            return;
        }
        // A box with a border gets no quad for its middle, so the border must lie within the four
        // strips below; inner keeps 1.5 times its width clear.
        if (image.Border <= 0)
            Add(job, style, inner, QuadFeatures.Flat);
        // These two strips take the full width and the next two only the height between them. An
        // overlap would blend the same pixels twice.
        Add(job, style, new(outer.Min, new(outer.Max.X, inner.Min.Y)), QuadFeatures.Shaped);
        Add(job, style, new(new(outer.Min.X, inner.Max.Y), outer.Max), QuadFeatures.Shaped);
        Add(
            job,
            style,
            new(new(outer.Min.X, inner.Min.Y), new(inner.Min.X, inner.Max.Y)),
            QuadFeatures.Shaped
        );
        Add(
            job,
            style,
            new(new(inner.Max.X, inner.Min.Y), new(outer.Max.X, inner.Max.Y)),
            QuadFeatures.Shaped
        );
    }

    void Add(in Job job, in QuadVertex style, Area part, QuadFeatures features)
    {
        Span<QuadVertex> corners = stackalloc QuadVertex[4];
        corners.Fill(style);
        var size = job.Area.Size;
        for (var i = 0; i < 4; i++)
        {
            ref var corner = ref corners[i];
            // Chosen for each axis by itself: corner (1, 0) takes part.Max.X and part.Min.Y.
            var point = Vector2.ConditionalSelect(
                Vector2.Equals(QuadBatch.Corner(i), Vector2.Zero),
                part.Min,
                part.Max
            );
            // For a part that reaches beyond the area, share runs slightly below 0 or above 1,
            // which for a sprite lands in the margin around its picture.
            var (share, offset) = ((point - job.Area.Min) / size, point - job.Area.Center);
            corner.Position = job.Frame.ToClip(point);
            corner.Color = Vector4.Lerp(job.Bottom, job.Top, share.Y);
            corner.Texel = job.Region.TexelAt(share);
            corner.InBox = offset * job.Frame.Scale;
            if (job.Image is { FillAmount: < 1 } image)
                Fill(ref corner, image, size.X * job.Frame.Scale);
            if (job.IsShining)
            {
                // Shine is the distance from a slanted line, in bands. For 100 by 50 the band is
                // 15 and the travel 150, so at position 0 the nearest corner is at 1 and at
                // position 1 the nearest is at -1: the line starts and ends one band outside the
                // box.
                var band = 0.3f * MathF.Min(size.X, size.Y);
                var travel = size.X + ShineSlant * size.Y + 2 * band;
                corner.Shine =
                    (offset.X - ShineSlant * offset.Y - (job.Image!.ShinePosition - 0.5f) * travel) / band;
            }
        }
        quads.Add(features, atlas.Sheet, corners);
    }

    /// <summary>
    /// Gives distances in pixels that are linear in position, so they stay exact when interpolated
    /// between corners. A sprite is cut here, as shortening its area would squeeze the picture: at
    /// 0.3 of 100 pixels the edge lies at -20, and FillEdges.X is positive to its left.
    /// </summary>
    static void Fill(ref QuadVertex corner, Image image, float width)
    {
        var at = corner.InBox;
        if (image.FillMode == FillMode.Radial)
        {
            // Past half a turn the empty wedge is the convex one, so that is the one described.
            var (sin, cos) = MathF.SinCos(image.FillAmount * MathF.Tau);
            corner.FillSign = image.FillAmount <= 0.5f ? 1 : -1;
            // Both parts are positive inside the wedge described, which runs clockwise from the
            // top. At 0.25 they are (x, y), the filled upper right quarter; at 0.75 they are (-x,
            // y), the empty upper left one.
            corner.FillEdges = new Vector2(at.X, sin * at.Y - cos * at.X) * corner.FillSign;
        }
        else if (image.Sprite is not null)
            corner.FillEdges.X = (image.FillAmount - 0.5f) * width - at.X;
    }

    static Area Grown(Area area, float margin) =>
        new(area.Min - new Vector2(margin), area.Max + new Vector2(margin));

    /// <summary>
    /// Image is null for a sprite painted without one, which then has neither fill nor shine.
    /// </summary>
    readonly record struct Job(Image? Image, Frame Frame, Area Area, Vector4 Top, Vector4 Bottom)
    {
        public SpriteCache.Region Region { get; init; }

        public bool IsShining => Image is { ShinePosition: > 0 and < 1 };
    }
}
