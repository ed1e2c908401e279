/*
 * Builds solids with the mesh builder and measures them from their triangles: each triangle must
 * face the way its normals point, and the signed volumes must add up to the expected volume within
 * 3%. The models are kept by name because the theory passes only the name and looks up the rest. A
 * second test covers sub-mesh order and vertex colours.
 */
using Pelko.Art;

namespace Pelko.Tests.Art;

public class MeshBuilderTests
{
    /// <summary>
    /// Its area is a 2 by 2 square less a 1 by 1 corner, so 3; extruded by 2 this gives the volume
    /// 6 expected below.
    /// </summary>
    static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The four-sided cone has a base square of area 2, and 2 * 3 / 3 = 2. The rod is 5 long with
    /// the same section, so 10. The ring starts from a unit box: scaled to 2, mirrored to 4,
    /// repeated three times to 12.
    /// </summary>
    static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (it => it.Box(1, 2, 3), 6),
        ["rounded box"] = (it => it.Box(2, 2, 2, bevel: 1, steps: 8), 4 / 3f * MathF.PI),
        ["cylinder"] = (it => it.Cylinder(1, 2, bevel: 0.05f, sides: 32), MathF.Tau),
        ["pyramid"] = (it => it.Cone(1, 0, 3, sides: 4), 2),
        ["capsule"] = (it => it.Capsule(1, 3, sides: 32), 7 / 3f * MathF.PI),
        ["torus"] = (it => it.Torus(2, 1, sides: 32), 32.6f),
        ["rod"] = (it => it.Rod(default, new(0, 3, 4), 1, sides: 4), 10),
        ["gem"] = (it => it.Gem(1, 1), 1.1f),
        ["concave prism"] = (it => it.Extrude(ClockwiseL, 2, bevel: 0.05f), 6),
        ["mirrored ring"] = (it => it.Box(1, 1, 1).Scaled(2, 1, 1).At(4, 0, 1).Mirrored().Around(3), 12),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        var (model, expected) = Solids[name];
        // The solid is moved away from the origin because the volume sum depends on the origin if
        // the surface has a hole; at the origin a missing face could go unnoticed.
        var mesh = model(new MeshBuilder()).At(3, 5, 7).Turned(20, 30, 40).Build();

        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(facing, mesh.Normals[corner]) > 0));
            // Each triangle forms a tetrahedron with the origin, with a signed volume of a sixth
            // of this product. Parts outside the solid cancel out when the surface is closed.
            volume += Vector3.Dot(a, facing) / 6;
        }
        Assert.Equal(expected, volume, tolerance: expected * 0.03f);
    }

    [Fact]
    public void ShapesAreGatheredBySubMeshAndKeepTheirPaint()
    {
        var mesh = new MeshBuilder()
            .SubMesh(1)
            .Paint(Color.Black, glow: 0.25f)
            .Plane(1, 1)
            .SubMesh(0)
            .Paint(Color.White)
            .Box(1, 1, 1)
            .Build();

        // Each pair is a start and a count of indices. The box comes first with 12 triangles,
        // though it was added last, because sub-mesh 0 precedes 1. A glow of 0.25 is kept as an
        // alpha of 0.75.
        Assert.Equal([(0, 36), (36, 6)], mesh.SubMeshes);
        Assert.All(mesh.Indices[36..], i => Assert.Equal(new Color(0, 0, 0, 0.75f), mesh.Colors[i]));
    }
}
