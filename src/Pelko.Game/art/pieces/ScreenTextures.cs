using static Pelko.Art.PieceColors;

namespace Pelko.Art;

/// <summary>What the full-screen effects blend in at the edges of the view.</summary>
public static class ScreenTextures
{
    /// <summary>Arcs of current on a violet ground.</summary>
    public static readonly Texture Electric = new(
        96,
        160,
        (x, y) => Color.Lerp(Violet, Cyan.Mix(Shell, 0.4f), Arc(x / 96f, y / 96f))
    );

    public static readonly Texture Alarm = new(1, 1, (_, _) => Coral.WithAlpha(0.75f));

    static float Arc(float x, float y)
    {
        var field =
            MathF.Sin(9 * x + 2.2f * Zigzag(5 * y))
            + MathF.Sin(8 * y + 2 * Zigzag(4 * x + 0.3f))
            + 0.35f * Zigzag(9 * (x - y));
        return MathF.Exp(-22 * field * field);
    }

    static float Zigzag(float t) => MathF.Abs(t - MathF.Round(t)) * 2 - 0.5f;
}
