using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>The parts of the window, on a coarse grid, that have been drawn over since the backdrop was there.</summary>
sealed class StaleTiles
{
    const int Columns = 16;
    const int Rows = 32;
    const int FewTriangles = 100;
    const int WholeRow = (1 << Columns) - 1;

    static readonly Vector2 Grid = new(Columns, Rows);

    // A bit for each column.
    readonly int[] rows = new int[Rows];

    public void MarkAll() => Array.Fill(rows, WholeRow);

    public void Clear() => Array.Clear(rows);

    /// <summary>Marks the tiles that another set has marked.</summary>
    public void Mark(StaleTiles other)
    {
        for (var row = 0; row < Rows; row++)
            rows[row] |= other.rows[row];
    }

    public void Mark(Area pixels)
    {
        if (pixels.IsEmpty)
            return;
        var (first, end) = (pixels.Min / Screen.Size * Grid, pixels.Max / Screen.Size * Grid);
        var columns = (1 << (int)MathF.Ceiling(end.X)) - (1 << (int)first.X);
        for (var row = (int)first.Y; row < end.Y; row++)
            rows[row] |= columns;
    }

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

    /// <summary>Copies colour and depth over the marked tiles, and leaves the target bound.</summary>
    public void Restore(RenderTarget backdrop, RenderTarget target)
    {
        const ClearBufferMask both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        target.Bind();
        for (var row = 0; row < Rows; row++)
            while (rows[row] != 0)
            {
                var left = int.TrailingZeroCount(rows[row]);
                var right = left + int.TrailingZeroCount(~(rows[row] >> left));
                rows[row] &= -1 << right;
                backdrop.CopyTo(target, both, new(Corner(left, row), Corner(right, row + 1)));
            }

        Vector2 Corner(int column, int row) =>
            Vector2.Round(new Vector2(column, row) / Grid * target.Size.Vector);
    }
}
