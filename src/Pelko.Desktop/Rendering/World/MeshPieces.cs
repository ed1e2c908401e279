using System.Runtime.CompilerServices;

namespace Pelko.Desktop;

/// <summary>
/// A mesh's triangles in pieces of a few dozen, in the order they are stored, each with the box that holds
/// it. A draw that can show only within a box, such as a surface shaded again under a shadow, hands the
/// rasteriser the pieces that meet it instead of every triangle: a merged mesh stores its parts one after
/// another, so pieces that lie together follow each other.
/// </summary>
sealed class MeshPieces
{
    const int IndicesAPiece = 3 * 64;

    // Two runs this close are drawn as one: a call costs about what this many triangles more do.
    const int MostPiecesBetween = 4;

    static readonly ConditionalWeakTable<Mesh, MeshPieces> known = [];

    readonly Bounds[] boxes;

    MeshPieces(Mesh mesh)
    {
        var (indices, vertices) = (mesh.Indices, mesh.Vertices);
        boxes = new Bounds[(indices.Length + IndicesAPiece - 1) / IndicesAPiece];
        for (var piece = 0; piece < boxes.Length; piece++)
        {
            var first = vertices[indices[piece * IndicesAPiece]];
            var (min, max) = (first, first);
            var end = Math.Min((piece + 1) * IndicesAPiece, indices.Length);
            for (var i = piece * IndicesAPiece + 1; i < end; i++)
            {
                var vertex = vertices[indices[i]];
                (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
            }
            boxes[piece] = new(min, max);
        }
    }

    public static MeshPieces Of(Mesh mesh) => known.GetValue(mesh, static mesh => new(mesh));

    /// <summary>
    /// Adds the runs of a run's triangles that may meet a box, or a view, in the mesh's own space: none of
    /// the others does.
    /// </summary>
    public void Within<TSpace>((int Start, int Count) run, in TSpace space, List<(int Start, int Count)> runs)
        where TSpace : struct, ISpace
    {
        var end = run.Start + run.Count;
        var (first, last) = (run.Start / IndicesAPiece, (end - 1) / IndicesAPiece);
        int? openedAt = null;
        var lastMet = -1;
        for (var piece = first; piece <= last; piece++)
        {
            if (!space.Touches(boxes[piece]))
                continue;
            if (openedAt is { } opened && piece - lastMet - 1 > MostPiecesBetween)
            {
                Add(opened, lastMet);
                openedAt = null;
            }
            openedAt ??= piece;
            lastMet = piece;
        }
        if (openedAt is { } open)
            Add(open, lastMet);

        void Add(int from, int to)
        {
            var start = Math.Max(from * IndicesAPiece, run.Start);
            runs.Add((start, Math.Min((to + 1) * IndicesAPiece, end) - start));
        }
    }
}

/// <summary>A part of a mesh's space, which a box does or does not reach into.</summary>
interface ISpace
{
    bool Touches(in Bounds box);
}

readonly record struct Box(Bounds Bounds) : ISpace
{
    public bool Touches(in Bounds box) => Bounds.Intersects(box);
}
