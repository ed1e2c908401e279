namespace Pelko.App;

/// <summary>One stretch of a factor curve: from <c>start</c> to <c>end</c> over a range of level numbers.</summary>
public readonly record struct YbFacoreEntry(int indexStart, int indexEnd, float start, float end);
