/*
 * Joins two triangles into one face of four corners, matched by position alone.
 */
namespace MeshTools;

/// <summary>Two triangles joined along their shared edge.</summary>
sealed class Quad : Primitive
{
    /// <summary>
    /// First throws if t2 has no corner that t1 lacks; t2's own indices may come out as 0, 2, 3.
    /// </summary>
    public Quad(Triangle t1, Triangle t2)
        : base(
            [.. t1.corners, t2.corners.First(corner => Find(t1.corners, corner) < 0)],
            t1.area + t2.area
        ) => vertexIndices = [0, 1, 2, .. t2.corners.Select(corner => Find(corners, corner))];

    public override int[] vertexIndices { get; }

    static int Find(Corner[] corners, Corner corner) =>
        IndexOf(corners, corner.position, MeshUtils.EQUAL_WITHIN);
}
