namespace Pelko.Art;

/// <summary>The band that plays both the music and the effects.</summary>
static class Instruments
{
    public static readonly Tone Marimba = new((1, 1, 0.32f), (4, 0.28f, 0.06f), (9.2f, 0.06f, 0.015f))
    {
        Release = 0.5f,
    };

    /// <summary>A soft metal bar; the close pair of waves makes it shimmer.</summary>
    public static readonly Tone Vibes = new(
        (1, 0.8f, 0.9f),
        (1.006f, 0.2f, 1.1f),
        (2, 0.08f, 0.5f),
        (4, 0.14f, 0.2f)
    )
    {
        Attack = 0.006f,
        Release = 0.7f,
    };

    public static readonly Tone Bell = new(
        (1, 1, 0.3f),
        (2, 0.25f, 0.18f),
        (3, 0.1f, 0.1f),
        (5.4f, 0.05f, 0.04f)
    )
    {
        Release = 0.7f,
    };

    public static readonly Tone Pluck = new(
        (1, 1, 0.4f),
        (2, 0.5f, 0.22f),
        (3, 0.28f, 0.13f),
        (4, 0.12f, 0.08f),
        (5, 0.07f, 0.05f),
        (6, 0.04f, 0.03f)
    )
    {
        Release = 0.3f,
    };

    public static readonly Tone Pad = new(
        (1, 0.7f, 8),
        (1.004f, 0.3f, 8),
        (1.997f, 0.25f, 5),
        (3.005f, 0.08f, 3)
    )
    {
        Attack = 0.6f,
        Release = 0.7f,
    };

    /// <summary>Its overtones carry the line on speakers too small for the note itself.</summary>
    public static readonly Tone Bass = new(
        (1, 1, 0.9f),
        (2, 0.55f, 0.5f),
        (3, 0.25f, 0.25f),
        (4, 0.1f, 0.12f)
    )
    {
        Attack = 0.01f,
        Release = 0.12f,
    };

    public static readonly Tone Thump = new((1, 1, 0.06f), (2, 0.3f, 0.03f))
    {
        Bend = 2.2f,
        BendTime = 0.018f,
        Release = 0.18f,
    };

    public static readonly Tone Block = new((1, 1, 0.022f), (2.6f, 0.3f, 0.01f))
    {
        Attack = 0.002f,
        Release = 0.08f,
    };

    /// <summary>A soft wooden knock, with body enough to be heard as a note.</summary>
    public static readonly Tone Knock = new((1, 1, 0.05f), (2, 0.2f, 0.025f), (4, 0.08f, 0.01f))
    {
        Attack = 0.003f,
        Release = 0.05f,
    };

    public static readonly Tone Bubble = new((1, 1, 0.05f), (2, 0.12f, 0.03f))
    {
        Bend = 0.55f,
        BendTime = 0.014f,
        Release = 0.16f,
    };

    /// <summary>A toy motor that winds up to its note.</summary>
    public static readonly Tone Servo = new((1, 1, 0.3f), (2, 0.4f, 0.25f), (3, 0.2f, 0.2f))
    {
        Attack = 0.03f,
        Bend = 0.5f,
        BendTime = 0.08f,
    };

    public static readonly NoiseBand Shaker = new(Width: 0.7f, Decay: 0.03f)
    {
        Attack = 0.012f,
        Release = 0.06f,
    };

    public static readonly NoiseBand Swish = new(Width: 0.5f, Decay: 0.25f)
    {
        Attack = 0.04f,
        Release = 0.14f,
        Bend = 0.3f,
        BendTime = 0.08f,
    };
}
