/*
 * Decorates the grid's edges at random, then adds one background piece unless the level is 0.
 * PlaceProps lists the cells at the front and back edges, and Scatter pairs cells drawn from them
 * with drawn templates. Both kinds of draw go through GetRandomItem, whose keep flag decides
 * whether an item can come up again.
 */
namespace Pelko.Levels;

/// <summary>Dresses the board's outer walls with random props and sets a background piece behind it.</summary>
public sealed class LevelRandomPropsPlacement(WorldPrefabData prefabDic, SceneObject root)
{
    /// <summary>
    /// A share, not a percentage: 1 asks for as many pieces as there are front cells.
    /// </summary>
    const float m_propsPercent = 1;
    const int m_minPathBottom = 1;
    const int m_maxPathBottom = 3;
    const int MaxPathBack = 3;

    readonly List<PrefabRef> m_placeOnWallPrefab = prefabDic.GetPrefab(LevelObject.Group.PropOnWall);
    readonly List<PrefabRef> m_pathPrefab = prefabDic.GetPrefab(LevelObject.Group.Path);
    readonly List<PrefabRef> m_bgPrefab = prefabDic.GetPrefab(LevelObject.Group.Bg);

    /// <summary>Draws an item, and takes it out of the list unless it is to be kept; the default from an empty list.</summary>
    public static T? GetRandomItem<T>(List<T> list, bool keep)
    {
        if (list.Count == 0)
            return default;
        var index = Rng.Range(0, list.Count);
        var item = list[index];
        if (!keep)
            list.RemoveAt(index);
        return item;
    }

    /// <summary>The home board, level 0, has no background piece.</summary>
    public void Place(LevelChunckData[] data, int levelnumber)
    {
        var props = YbUtil.CreateTransform("props", root);
        var bg = YbUtil.CreateTransform("bg", root);
        PlaceProps(data, new PlacementRandom(props));
        if (levelnumber != 0)
            new BgPlacement(bg).Apply(
                data.First(cell => cell.cornerIndex == 1),
                GetRandomItem(m_bgPrefab, keep: true)
                    ?? throw new KeyNotFoundException("The catalogue has no background template.")
            );
        bg.IsStatic = props.IsStatic = true;
    }

    void PlaceProps(LevelChunckData[] data, PlacementRandom placement)
    {
        var front = Candidates(cell =>
            cell.bottom == ChunckType.outofArray || cell.left == ChunckType.outofArray
        );
        var total = (int)(front.Count * m_propsPercent);
        var paths = Rng.Range(m_minPathBottom, m_maxPathBottom);
        Scatter(paths, front, m_pathPrefab, keep: true, isBottom: true);
        // Paths have already taken their cells out of the list, so 8 front cells and 2 paths leave
        // 6 for wall props. Each row drawn leaves this object's list too; once that is empty the
        // draw gives null, which PlacementRandom skips.
        Scatter(total - paths, front, m_placeOnWallPrefab, keep: false, isBottom: true);

        var back = Candidates(cell =>
            cell.top == ChunckType.outofArray || cell.right == ChunckType.outofArray
        );
        // With at least three cells to draw from, this can't run out of them.
        if (back.Count >= MaxPathBack)
            Scatter(Rng.Range(0, MaxPathBack), back, m_pathPrefab, keep: true, isBottom: false);

        List<LevelChunckData> Candidates(Func<LevelChunckData, bool> isOnEdge) =>
            [.. data.Where(cell => cell.center != ChunckType.empty && isOnEdge(cell))];

        void Scatter(int count, List<LevelChunckData> cells, List<PrefabRef> rows, bool keep, bool isBottom)
        {
            // A cell with two outer sides gets the same piece on both from one draw.
            for (var i = 0; i < count; i++)
                placement.Apply(GetRandomItem(cells, keep: false), GetRandomItem(rows, keep), isBottom);
        }
    }
}
