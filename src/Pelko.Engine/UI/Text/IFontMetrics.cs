namespace Pelko.Engine;

/// <summary>What laying out text needs to know of a typeface. Every measure is in ems.</summary>
public interface IFontMetrics
{
    float CapHeight { get; }

    float Advance(int codePoint);

    /// <summary>What to add to the advance between two neighbours.</summary>
    float Kerning(int left, int right);
}
