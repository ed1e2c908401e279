namespace Pelko.Desktop;

/// <summary>
/// Tells, from a hash of how each thing looks, which have not changed for a while, and what a layer drawn
/// of those must have drawn again to still hold: nothing, the places of the things that came to rest or
/// stirred, or all of it.
/// </summary>
sealed class Stillness
{
    const int FramesToRest = 20;

    Dictionary<int, int> stillFor = [];
    Dictionary<int, int> wasStillFor = [];

    // What rests in this frame, and what rested when the layer was last drawn, with where each lies.
    Dictionary<int, Area> resting = [];
    Dictionary<int, Area> held = [];
    int? heldCircumstances;

    public enum Change
    {
        None,
        Parts,
        Whole,
    }

    public void BeginFrame()
    {
        (stillFor, wasStillFor) = (wasStillFor, stillFor);
        stillFor.Clear();
        resting.Clear();
    }

    /// <param name="place">Where it lies in the layer, which is what is drawn again once it comes or goes.</param>
    public bool IsAtRest(int look, Area place = default)
    {
        var frames = stillFor[look] = Math.Min(wasStillFor.GetValueOrDefault(look) + 1, FramesToRest);
        if (frames < FramesToRest)
            return false;
        resting[look] = place;
        return true;
    }

    /// <summary>
    /// Reports each change in what rests once. For a change in part, the places of what came to rest or
    /// stopped resting are handed over; a change in whatever else the layer depends on changes it whole.
    /// </summary>
    public Change TakeChange(int circumstances, List<Area> places)
    {
        places.Clear();
        if (heldCircumstances != circumstances)
        {
            heldCircumstances = circumstances;
            (held, resting) = (resting, held);
            return Change.Whole;
        }
        foreach (var (look, place) in resting)
            if (!held.ContainsKey(look))
                places.Add(place);
        var isSame = places.Count == 0 && held.Count == resting.Count;
        if (isSame)
            return Change.None;
        foreach (var (look, place) in held)
            if (!resting.ContainsKey(look))
                places.Add(place);
        (held, resting) = (resting, held);
        Join(places);
        return Change.Parts;
    }

    /// <summary>Puts the areas that overlap together, until no pixel is in two.</summary>
    public static void Join(List<Area> areas)
    {
        areas.RemoveAll(area => area.IsEmpty);
        for (var i = 0; i < areas.Count; i++)
        for (var j = i + 1; j < areas.Count; j++)
            if (!areas[i].Within(areas[j]).IsEmpty)
            {
                var (a, b) = (areas[i], areas[j]);
                areas[i] = new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
                areas.RemoveAt(j);
                (i, j) = (-1, areas.Count);
            }
    }
}
