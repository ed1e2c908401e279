namespace MeshTools;

/// <summary>A face of three corners.</summary>
sealed class Triangle(Corner a, Corner b, Corner c)
    : Primitive([a, b, c], Vector3.Cross(b.position - a.position, c.position - a.position).Length() / 2)
{
    static readonly int[] InOrder = [0, 1, 2];

    public bool addedToQuad { get; set; }

    public override int[] vertexIndices => InOrder;

    /// <summary>Neither level nor upright.</summary>
    public bool IsSlanted =>
        MathF.Abs(avgNormal.Y) is > MeshUtils.MAX_ROUND_ERROR and < 1 - MeshUtils.MAX_ROUND_ERROR;

    /// <summary>Faces the same way and shares one edge.</summary>
    public bool MakesQuadWith(Triangle other) =>
        Vector3.Distance(avgNormal, other.avgNormal) < MeshUtils.EQUAL_WITHIN
        && SharedCorners(other, MeshUtils.EQUAL_WITHIN) == 2;
}
