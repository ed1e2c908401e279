namespace Pelko.Desktop;

/// <summary>
/// A corner of a quad, laid out as quad.vert reads it. One shader draws boxes, sprites and letters, so
/// that they share a batch; <see cref="Plain"/> has the values that switch each of its parts off.
/// </summary>
struct QuadVertex
{
    const float Far = 16384;

    public static readonly QuadVertex Plain = new()
    {
        FillEdges = new(Far),
        FillSign = 1,
        Shine = Far,
        HalfBox = new(Far),
        Border = 2 * Far,
        FieldBias = Far,
    };

    /// <summary>In clip space.</summary>
    public Vector4 Position;

    /// <summary>Premultiplied.</summary>
    public Vector4 Color;
    public Vector2 Texel;

    /// <summary>Pixels from the centre of the box.</summary>
    public Vector2 InBox;

    /// <summary>The distances into two half-planes; a sign of 1 keeps their overlap and -1 the rest.</summary>
    public Vector2 FillEdges;
    public float FillSign;

    /// <summary>The place across the band of light, which runs from -1 to 1.</summary>
    public float Shine;
    public Vector2 HalfBox;
    public float Radius;
    public float Softness;
    public float Border;

    /// <summary>1 when the sheet holds a picture.</summary>
    public float PictureWeight;

    /// <summary>When the sheet holds a distance field: pixels per unit of it, and pixels to grow it by.</summary>
    public float FieldScale;
    public float FieldBias;
}
