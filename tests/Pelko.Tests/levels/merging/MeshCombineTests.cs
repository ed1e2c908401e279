/*
 * Merges small groups of cubes or floor tiles with MeshCombine and checks which faces, materials
 * and containers remain. Combine builds a root with one named container, spawns it and runs the
 * merge; Merged then fetches the one renderer left below the root. The container's name matters,
 * since "floor" goes through the merge that removes hidden faces while "bottom" and "bg" are
 * merged plainly. The host must exist before anything is spawned, and xUnit creates the class anew
 * for each case, so scenes do not mix.
 */
using Pelko.Art;

namespace Pelko.Tests.Levels;

/// <summary>The plain merge and the face-removing one.</summary>
public sealed class MeshCombineTests : IDisposable
{
    static readonly Mesh Cube = new MeshBuilder().Box(1, 1, 1).Build();

    readonly HeadlessHost host = new();
    readonly Material stone = new("stone");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A cube has 24 vertices and 36 indices, and a face takes 4 and 6 of them. Two cubes make 48
    /// and 72; losing both touching faces leaves 40 and 60, losing one leaves 44 and 66. With
    /// "nocompare" no face goes, but one cube ends with a vertex per index, 36 instead of 24. The
    /// twist turns about the axis that joins the cubes, so the faces still coincide although their
    /// corners are swapped.
    /// </summary>
    [Theory]
    [InlineData("", "", 0, 40, 60)]
    [InlineData("", "", 90, 40, 60)]
    [InlineData("", "keep", 0, 44, 66)]
    [InlineData("keep", "keep", 0, 48, 72)]
    [InlineData("", "nocompare", 0, 24 + 36, 72)]
    public void FacesBetweenTwoCubesGoUnlessATagProtectsThem(
        string firstTag,
        string secondTag,
        float twist,
        int vertices,
        int indices
    )
    {
        var root = Combine(
            "floor",
            Piece(Cube, firstTag),
            Piece(Cube, secondTag).Placed(1, 0, 0).Turned(twist, 0, 0)
        );

        var mesh = Merged(root).Mesh!;
        Assert.Equal((vertices, indices), (mesh.Vertices.Length, mesh.Indices.Length));
        Assert.All(
            mesh.Indices.Chunk(3),
            corners =>
            {
                var (a, b, c) = (
                    mesh.Vertices[corners[0]],
                    mesh.Vertices[corners[1]],
                    mesh.Vertices[corners[2]]
                );
                // Two edges of half a unit square give a cross product of length 1. A dot product
                // of 1 therefore shows that the triangle kept its size and that its winding agrees
                // with the stored normal.
                Assert.Equal(1, Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]), 0.001);
            }
        );
    }

    [Fact]
    public void ASmallFaceOnALargeOneGoesAlone()
    {
        // The half-size cube reaches 0.25 from its centre and the large one 0.5, so at 0.75 they
        // touch. The large face is only partly hidden and must stay, which leaves 11 of 12 faces.
        var root = Combine("floor", Piece(Cube), Piece(Cube).Scaled(0.5f).Placed(0.75f, 0, 0));

        Assert.Equal(11 * 6, Merged(root).Mesh!.Indices.Length);
    }

    [Fact]
    public void RealTilesKeepOnlyTheirOuterSides()
    {
        const int trianglesPerSide = 2;
        // The tiles form a 3 by 3 square with differing quarter turns; tile 5, for instance, lies
        // at x 2.5 and z -0.5. There are 12 inner borders with two sides each, hence the 24 sides
        // that vanish.
        var tiles = Enumerable
            .Range(0, 9)
            .Select(i =>
                Piece(Building.LightTile).Placed(i % 3 + 0.5f, 0, 0.5f - i / 3).Turned(0, 90 * i, 0)
            );

        var triangles = Merged(Combine("floor", [.. tiles])).Mesh!.Indices.Length / 3;

        Assert.Equal(9 * Building.LightTile.Indices.Length / 3 - 24 * trianglesPerSide, triangles);
    }

    /// <summary>
    /// The cubes lie 3 apart, so no face is hidden. The "floor" result holds just the stone cube's
    /// 36 indices, whereas "bottom" takes both cubes and gives them the first material.
    /// </summary>
    [Theory]
    [InlineData("floor", "_Combined_floor_material_stone", 36)]
    [InlineData("bottom", "bottom_combine", 72)]
    public void TheResultTakesTheFirstMaterialAndReplacesTheContainer(
        string container,
        string name,
        int indices
    )
    {
        var other = Piece(Cube).Placed(3, 0, 0);
        other.Get<MeshRenderer>().Material = new Material("wood");

        var merged = Merged(Combine(container, Piece(Cube), other));

        Assert.Equal(
            (name, stone, indices),
            (merged.Object.Name, merged.Material, merged.Mesh!.Indices.Length)
        );
        Assert.False(other.IsActiveInScene);
    }

    [Fact]
    public void AContainerThatCannotBeMergedStaysAndTheRestIsStillMerged()
    {
        // Vertices without normals make the merge of "props" fail.
        var broken = new Mesh
        {
            Vertices = Cube.Vertices,
            Normals = [],
            Indices = Cube.Indices,
        };
        var root = new SceneObject()
            .With(
                new MeshCombine
                {
                    groupsNames =
                    [
                        new("floor", dynamicMaterial: true),
                        new("props", dynamicMaterial: true),
                        new("bg"),
                    ],
                }
            )
            .Add(
                new SceneObject("floor"),
                new SceneObject("props").Placed(1, 2, 3).Add(Piece(broken)),
                new SceneObject("bg").Add(Piece(Cube)),
                new SceneObject("dynamic")
            )
            .Spawn();

        root.Get<MeshCombine>().Combine();

        // The empty "floor" raises no error and stays, "props" fails and stays at its place, and
        // "dynamic" is in no group. Only "bg" is replaced, by a new child at the end.
        Assert.Single(host.TakeErrors());
        Assert.Equal(
            ["floor", "props", "dynamic", "bg_combine"],
            root.Children.Where(child => child.Active).Select(child => child.Name)
        );
        Assert.Equal(new Vector3(1, 2, 3), root.Children[1].Position);
    }

    static SceneObject Combine(string container, params SceneObject[] pieces)
    {
        var root = new SceneObject()
            .With(new MeshCombine { groupsNames = [new(container)] })
            .Add(new SceneObject(container).Add(pieces))
            .Spawn();
        root.Get<MeshCombine>().Combine();
        return root;
    }

    /// <summary>
    /// Single also fails if an original piece is still found beside the merged one.
    /// </summary>
    static MeshRenderer Merged(SceneObject root) => root.FindBelow<MeshRenderer>().Single();

    SceneObject Piece(Mesh mesh, string tag = "") =>
        new SceneObject { Tag = tag }.With(new MeshRenderer { Mesh = mesh, Material = stone });
}
