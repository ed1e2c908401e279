using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>The parts of the window, on a coarse grid, that have been drawn over since the backdrop was there.</summary>
sealed class StaleTiles
{
    // Fine enough that a speck of weather costs a few dozen pixels, not a thousand.
    const int Columns = 64;
    const int Rows = 128;
    const int FewTriangles = 100;
    const ulong WholeRow = ulong.MaxValue;

    static readonly Vector2 Grid = new(Columns, Rows);

    // A bit for each column.
    readonly ulong[] rows = new ulong[Rows];
    readonly List<Area> rectangles = [];
    readonly List<Area> sources = [];

    public void MarkAll() => Array.Fill(rows, WholeRow);

    public void Clear() => Array.Clear(rows);

    public void Mark(Area pixels)
    {
        if (pixels.IsEmpty)
            return;
        var (first, end) = (pixels.Min / Screen.Size * Grid, pixels.Max / Screen.Size * Grid);
        var columns = Below((int)MathF.Ceiling(end.X)) & ~Below((int)first.X);
        for (var row = (int)first.Y; row < end.Y; row++)
            rows[row] |= columns;
    }

    // The bits of the columns left of this one.
    static ulong Below(int column) => column >= Columns ? WholeRow : (1UL << column) - 1;

    public void Mark(Mesh mesh, in Matrix4x4 model, in Stage stage)
    {
        // A sheet of water fills little of its box, and has few enough triangles to follow them one by one.
        if (mesh.Indices.Length > 3 * FewTriangles)
        {
            Mark(stage.InPixels(mesh.Bounds.Transformed(model)));
            return;
        }
        var toClip = model * stage.ViewProjection;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Mark(Stage.InPixels([Corner(i), Corner(i + 1), Corner(i + 2)]));

        Vector4 Corner(int index) => Vector4.Transform(mesh.Vertices[mesh.Indices[index]], toClip);
    }

    /// <summary>
    /// Copies colour and depth over the marked tiles, from a backdrop that shows a number of whole pixels
    /// aside, and leaves the target bound. Hands back the rectangles that were marked.
    /// </summary>
    public IReadOnlyList<Area> Restore(RenderTarget backdrop, RenderTarget target, Vector2 slide = default)
    {
        const ClearBufferMask both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        TakeRectangles(target.Size, rectangles);
        var whole = new Area(default, target.Size.Vector);
        sources.Clear();
        foreach (var rectangle in rectangles)
            if (
                new Area(rectangle.Min - slide, rectangle.Max - slide).Within(whole) is
                { IsEmpty: false } from
            )
                sources.Add(from);
        backdrop.CopyAllTo(target, both, CollectionsMarshal.AsSpan(sources), slide);
        return rectangles;
    }

    /// <summary>Unmarks every tile, handing the marked ones over as a few rectangles of whole pixels.</summary>
    public void TakeRectangles(PixelSize size, List<Area> into)
    {
        into.Clear();
        // Each run of tiles in a row goes with those below it that have the same run.
        for (var row = 0; row < Rows; row++)
            while (rows[row] != 0)
            {
                var left = ulong.TrailingZeroCount(rows[row]);
                var right = Math.Min(left + ulong.TrailingZeroCount(~(rows[row] >> (int)left)), Columns);
                var run = Below((int)right) & ~Below((int)left);
                var bottom = row;
                for (; bottom < Rows && (rows[bottom] & run) == run; bottom++)
                    rows[bottom] &= ~run;
                into.Add(new(Corner((int)left, row), Corner((int)right, bottom)));
            }

        Vector2 Corner(int column, int row) => Vector2.Round(new Vector2(column, row) / Grid * size.Vector);
    }
}
