/*
 * Tests boxes against the six clip planes taken from the combined matrix.
 */
namespace Pelko.Desktop;

/// <summary>The space that a view and projection can see.</summary>
readonly struct Frustum(Matrix4x4 viewProjection) : ISpace
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        for (var side = 0; side < 6; side++)
        {
            // Gives W - X, W + X, then likewise Y and Z; a box fails once its farthest corner lies
            // behind one.
            var plane = columns.W + columns[side / 2] * (side % 2 * 2 - 1);
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }
        return true;
    }
}
