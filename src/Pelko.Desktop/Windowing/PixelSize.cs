/*
 * Carries a width and height in pixels, and reads such a pair from the command line with limits on
 * each side. The constructor checks nothing, so smaller sizes, such as the 16x16 of the unseen
 * window, can be made in code.
 */
using System.CommandLine;
using System.Globalization;

namespace Pelko.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int SmallestSide = 200;
    public const int LargestSide = 8192;

    public Vector2 Vector => new(Width, Height);

    /// <summary>A command-line option "--size WxH".</summary>
    public static Option<PixelSize?> Option(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = result =>
            {
                var text = result.Tokens[0].Value;
                // The text must split into exactly two parts, so 540x960x2 is refused.
                if (text.Split('x', 'X') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
                    return new PixelSize(width, height);
                result.AddError(
                    $"'{text}' is not a size such as 540x960, each side from {SmallestSide} to {LargestSide}."
                );
                return null;
            },
        };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Digits alone pass, without sign or space, and both limits count as valid: 200 and 8192 are
    /// taken, 199 and +540 give null.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
