/*
 * Lays a label's text out in its rectangle and queues quads from back to front: shadow, outline,
 * letters, then inline sprites. Paint fills the shared layout first, and PaintLetters takes pens
 * and font size from it, so one arrangement serves up to three passes over the same glyphs. The
 * passes differ only in origin, colour and thickening, which the shader applies to the glyph's
 * distance field.
 */
namespace Pelko.Desktop;

/// <summary>Turns labels into quads: the shadow, the outline, the letters and the inline sprites.</summary>
sealed class LabelPainter(QuadBatch quads, Atlas atlas, ImagePainter images, Typeface typeface)
{
    // In ems.
    const float OutlineWidth = 0.085f;
    const float ShadowDrop = 0.07f;

    readonly TextLayout layout = new(typeface);
    readonly GlyphCache glyphs = new(atlas, typeface);

    public void Paint(Label label, in Frame frame, float alpha)
    {
        var area = label.Object.Rect.Area;
        if (string.IsNullOrEmpty(label.Text) || area.IsEmpty)
            return;
        var across = label.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => 1,
            _ => 0.5f,
        };
        layout.Arrange(label.Text, label.Size, area.Size, new(across, 0.5f), label.Wrap);
        var em = layout.FontSize;
        if (em * frame.Scale < 1)
            return;

        var fade = alpha * label.Color.A;
        // Zero for an invisible outline, so that the shadow is no thicker than what casts it.
        var outline = label.Outline.A > 0 ? OutlineWidth : 0;
        if (label.Shadow.A > 0)
            PaintLetters(
                frame,
                area.Min - new Vector2(0, ShadowDrop * em),
                label.Shadow.Premultiplied(fade),
                outline
            );
        if (outline > 0)
            PaintLetters(frame, area.Min, label.Outline.Premultiplied(fade), outline);
        PaintLetters(frame, area.Min, label.Color.Premultiplied(alpha), 0);

        foreach (var item in layout.Items)
        {
            // A sprite's code is an index into the label's sprites. One that is out of range or
            // null leaves its gap in the text empty.
            if (
                !item.IsSprite
                || item.Code >= label.Sprites.Count
                || label.Sprites[item.Code] is not { } sprite
            )
                continue;
            // Centres the sprite on the height of the capitals: one that is 0.4 em taller than
            // they are starts 0.2 em below the pen.
            var corner =
                area.Min + item.Pen + new Vector2(0, (typeface.CapHeight - TextLayout.SpriteSide) / 2 * em);
            images.PaintSprite(
                sprite,
                new(corner, corner + new Vector2(TextLayout.SpriteSide * em)),
                frame,
                new(fade)
            );
        }
    }

    void PaintLetters(in Frame frame, Vector2 origin, Vector4 color, float thickening)
    {
        var unitsPerTexel = layout.FontSize / Typeface.Em;
        var pixelsPerTexel = unitsPerTexel * frame.Scale;
        // Only as much of the field's margin is drawn as the ink can reach.
        var unused = MathF.Max(DistanceField.Spread - thickening * Typeface.Em - 1 / pixelsPerTexel, 0.5f);
        // Text at rest sits on whole pixels, which keeps its horizontal strokes sharp.
        var snaps = frame.IsUpright && MathF.Abs(frame.Scale / Canvas.Scale - 1) < 1e-4f;

        Span<QuadVertex> corners = stackalloc QuadVertex[4];
        // The field's 0 to 1 spans 28 texels, from 14 outside to 14 inside, hence twice the
        // spread. The bias is in pixels: 0.085 em at size 20 and scale 2 grows the ink by 3.4.
        corners.Fill(
            QuadVertex.Plain with
            {
                Color = color,
                FieldScale = 2 * DistanceField.Spread * pixelsPerTexel,
                FieldBias = thickening * layout.FontSize * frame.Scale,
            }
        );
        foreach (var item in layout.Items)
        {
            if (item.IsSprite)
                continue;
            var glyph = glyphs[item.Code];
            var pen = origin + item.Pen;
            // The remainder is the signed distance to the nearest whole pixel: 10.7 gives -0.3,
            // which moves the pen up to 11.
            if (snaps)
                pen.Y -= MathF.IEEERemainder(frame.ToPixels(pen).Y, 1) / frame.Scale;
            for (var i = 0; i < 4; i++)
            {
                var texel =
                    new Vector2(unused) + QuadBatch.Corner(i) * (glyph.Size - new Vector2(2 * unused));
                corners[i].Texel = glyph.Place + texel;
                // Texels count downwards and the label's units upwards, hence the flipped y.
                corners[i].Position = frame.ToClip(
                    pen + (glyph.Offset + texel) * new Vector2(1, -1) * unitsPerTexel
                );
            }
            quads.Add(QuadFeatures.Shaped, atlas.Sheet, corners);
        }
    }
}
