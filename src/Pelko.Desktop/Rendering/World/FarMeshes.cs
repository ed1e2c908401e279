using System.Runtime.CompilerServices;

namespace Pelko.Desktop;

/// <summary>Stand-ins for distant meshes, without the triangles that are only a few pixels across.</summary>
sealed class FarMeshes
{
    // Anything finer would spare few triangles, and could sink a thin detail into the surface below it.
    const float FinestCell = 1 / 16f;
    const float CellInPixels = 2;
    const int Grades = 6;
    const float WorthwhileShare = 0.8f;

    readonly ConditionalWeakTable<Mesh, Mesh?[]> standIns = [];

    // The first stand-in is often wanted in play, when something grows or shrinks: what making one
    // compiles at run time is compiled aside beforehand, on a fan of enough corners to grow its tables.
    static readonly Task WarmedUp = Task.Run(() =>
    {
        var corners = Enumerable.Range(0, 8).Select(i => new Vector3(i, i * i, 0)).ToArray();
        var fan = new Mesh
        {
            Vertices = corners,
            Normals = corners,
            Indices = [.. Enumerable.Range(1, 6).SelectMany(i => new[] { 0, i, i + 1 })],
        };
        Coarser(fan, 1, fan);
    });

    public FarMeshes() => _ = WarmedUp;

    /// <summary>The mesh to draw where one pixel spans so many of its units.</summary>
    /// <param name="isPlain">It has no fine detail to lose, and may be a grade coarser.</param>
    public Mesh For(Mesh mesh, float pixel, bool isPlain)
    {
        if (pixel < FinestCell || mesh.SubMeshes.Length > 0)
            return mesh;
        var grade = Math.Min(MathF.ILogB(CellInPixels * pixel / FinestCell) + (isPlain ? 1 : 0), Grades - 1);
        // Cells no wider than its thinnest part that must stay whole leave that part whole; where that part
        // would want wider ones, its plainer shape takes its place.
        if (mesh.FinestPart > 0)
        {
            var wholest = MathF.ILogB(mesh.FinestPart / FinestCell);
            if (grade >= wholest && mesh.Plainer is { } plainer)
                return plainer;
            grade = Math.Min(grade, wholest);
        }
        return Of(mesh, grade);
    }

    Mesh Of(Mesh mesh, int grade)
    {
        if (grade < 0)
            return mesh;
        var known = standIns.GetValue(mesh, static _ => new Mesh?[Grades]);
        return known[grade] ??= Coarser(mesh, MathF.ScaleB(FinestCell, grade), Of(mesh, grade - 1));
    }

    // Corners that share a cell of a grid move to one point; they keep their own normals and colours.
    static Mesh Coarser(Mesh mesh, float cell, Mesh finer)
    {
        Dictionary<Vector3, Vector3> points = [];
        var moved = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < moved.Length; i++)
            moved[i] = Snap(mesh.Vertices[i]);
        // Plain loops allocate less than queries, in what may be a frame in play.
        var kept = new List<int>(mesh.Indices.Length);
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            if (moved[a] != moved[b] && moved[b] != moved[c] && moved[c] != moved[a])
            {
                kept.Add(a);
                kept.Add(b);
                kept.Add(c);
            }
        }
        var indices = kept.ToArray();
        return indices.Length == 0 || indices.Length > WorthwhileShare * finer.Indices.Length
            ? finer
            : new Mesh
            {
                Vertices = moved,
                Normals = mesh.Normals,
                Indices = indices,
                UVs = mesh.UVs,
                Colors = mesh.Colors,
            };

        Vector3 Snap(Vector3 corner)
        {
            var key = Vector3.Round(corner / cell);
            points.TryAdd(key, corner);
            return points[key];
        }
    }
}
