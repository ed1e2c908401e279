/*
 * Checks MeshPieces against a plain search. For a box and for a frustum, AssertCovers gathers the
 * index runs that Within hands over and compares their triangles with those found by testing the
 * run's triangles one by one. Too many triangles may be handed over, up to a limit, but none may
 * be missing.
 */
using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class MeshPiecesTests
{
    // A strip of a thousand unit squares along x, two triangles each, as a merged board stores its cells.
    static readonly Mesh Strip = new()
    {
        Vertices =
        [
            .. Enumerable.Range(0, 1001).SelectMany(x => new Vector3[] { new(x, 0, 0), new(x, 0, 1) }),
        ],
        Normals = [.. Enumerable.Repeat(Vector3.UnitY, 2002)],
        Indices =
        [
            .. Enumerable
                .Range(0, 1000)
                .SelectMany(x => new[] { 2 * x, 2 * x + 1, 2 * x + 2, 2 * x + 1, 2 * x + 3, 2 * x + 2 }),
        ],
    };

    [Fact]
    public void TheRunsHandedOverHoldEveryTriangleThatMeetsTheSpaceAndLittleElse()
    {
        var pieces = MeshPieces.Of(Strip);
        // A run that starts and ends within pieces, as one material's part of a mesh does.
        (int Start, int Count) run = (3 * 301, 3 * 1500);

        // This box meets the squares 500 to 502, which are the triangles 1000 to 1005 and lie well
        // inside the run of triangles 301 to 1800.
        AssertCovers(new Box(new(new(500.2f, -1, -1), new(502.8f, 1, 2))));
        AssertCovers(new Frustum(Matrix4x4.CreateOrthographicOffCenter(640, 652.5f, -1, 2, -5, 5)));
        List<(int, int)> none = [];
        // A box beside the strip and above it must add nothing to the list.
        pieces.Within(run, new Box(new(new(-9, 5, 0), new(-8, 6, 1))), none);
        Assert.Empty(none);

        void AssertCovers<TSpace>(TSpace space)
            where TSpace : struct, ISpace
        {
            List<(int Start, int Count)> runs = [];
            pieces.Within(run, space, runs);

            var handed = runs.SelectMany(part => Enumerable.Range(part.Start / 3, part.Count / 3))
                .ToHashSet();
            // A triangle counts as meeting the space if its bounding box does, even where the
            // triangle itself does not.
            var meeting = Enumerable
                .Range(run.Start / 3, run.Count / 3)
                .Where(triangle =>
                    space.Touches(
                        Bounds.Of([
                            .. Strip
                                .Indices[(3 * triangle)..(3 * triangle + 3)]
                                .Select(i => Strip.Vertices[i]),
                        ])
                    )
                )
                .ToList();
            // Without this, a space that misses the run would let the next check pass on nothing.
            Assert.NotEmpty(meeting);
            Assert.All(meeting, triangle => Assert.Contains(triangle, handed));
            Assert.All(
                runs,
                part =>
                    Assert.True(
                        part.Start >= run.Start
                            && part.Start + part.Count <= run.Start + run.Count
                            && part.Count % 3 == 0
                    )
            );
            // The run has 1500 triangles, so handing over all of it would exceed the 640 allowed.
            Assert.InRange(handed.Count, meeting.Count, 10 * 64);
        }
    }
}
