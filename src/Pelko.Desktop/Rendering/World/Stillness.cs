namespace Pelko.Desktop;

/// <summary>
/// Tells, from a hash of how each thing looks, which have not changed for a while, and whether a layer
/// drawn of those still holds.
/// </summary>
sealed class Stillness
{
    const int FramesToRest = 20;

    Dictionary<int, int> stillFor = [];
    Dictionary<int, int> wasStillFor = [];
    long signature;
    long drawnSignature;

    public void BeginFrame()
    {
        (stillFor, wasStillFor) = (wasStillFor, stillFor);
        stillFor.Clear();
        signature = 0;
    }

    public bool IsAtRest(int look)
    {
        var frames = stillFor[look] = Math.Min(wasStillFor.GetValueOrDefault(look) + 1, FramesToRest);
        if (frames == FramesToRest)
            signature += look;
        return frames == FramesToRest;
    }

    /// <summary>True once for each change in what rests, or in whatever else the layer depends on.</summary>
    public bool TakeChange(int circumstances)
    {
        var before = drawnSignature;
        drawnSignature = signature + circumstances;
        return drawnSignature != before;
    }
}
