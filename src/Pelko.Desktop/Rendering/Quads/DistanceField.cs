/*
 * Rasterises a path into a signed distance field, one byte per cell. Edges flattens the path into
 * straight pieces; for each, Approach lowers the squared distance of nearby cells, and Cross notes
 * where the piece passes each row. Of then walks the cells in order, takes the sign from the
 * parity of the crossings so far, and scales the distance to a byte.
 */
using SkiaSharp;

namespace Pelko.Desktop;

/// <summary>Turns an outline into a picture of the distance to it, which stays sharp at any scale.</summary>
static class DistanceField
{
    /// <summary>The distance, in texels, at which the field saturates on either side of the outline.</summary>
    public const int Spread = 14;

    const int CurveSteps = 6;

    /// <summary>One grey level per cell: 128 on the outline, more inside.</summary>
    public static byte[] Of(SKPath path, int width, int height)
    {
        var squared = new float[width * height];
        // Cells that no edge comes near keep 196, which is the full spread of 14.
        Array.Fill(squared, Spread * Spread);
        var crossings = new int[width * height];
        foreach (var (from, to) in Edges(path))
        {
            Approach(squared, width, height, from, to);
            Cross(crossings, width, height, from, to);
        }

        var texels = new byte[squared.Length];
        var winding = 0;
        // The count runs on from row to row without a reset, because closed contours cross each
        // row an even number of times.
        for (var i = 0; i < texels.Length; i++)
        {
            winding += crossings[i];
            var distance = MathF.Sqrt(squared[i]) * (winding % 2 == 0 ? -1 : 1);
            // On the outline 127.5 rounds to 128; 7 texels inside gives 191, and 14 outside gives
            // 0.
            texels[i] = (byte)MathF.Round(127.5f + 127.5f * distance / Spread);
        }
        return texels;
    }

    static void Approach(float[] squared, int width, int height, Vector2 from, Vector2 to)
    {
        // Cells further than the spread from the edge could not get below their starting value.
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Spread), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Spread), new(width - 1, height - 1));
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        // The floor avoids dividing by zero for an edge without length, which then counts as a
        // point.
        var inverseLength = 1 / MathF.Max(dx * dx + dy * dy, 1e-9f);
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var (px, py) = (x + 0.5f - from.X, y + 0.5f - from.Y);
            var along = (px * dx + py * dy) * inverseLength;
            along =
                along < 0 ? 0
                : along > 1 ? 1
                : along;
            (px, py) = (px - dx * along, py - dy * along);
            if (px * px + py * py < squared[y * width + x])
                squared[y * width + x] = px * px + py * py;
        }
    }

    // Marks, in each row that the edge passes, the first cell to its right.
    static void Cross(int[] crossings, int width, int height, Vector2 from, Vector2 to)
    {
        for (var y = 0; y < height; y++)
        {
            var centre = y + 0.5f;
            // Counting only one side as equal makes a corner right on the centre line count once,
            // and skips level edges, which would divide by zero below.
            if (from.Y <= centre != to.Y <= centre)
            {
                var x = float.Lerp(from.X, to.X, (centre - from.Y) / (to.Y - from.Y));
                // Cell 3 has its centre at 3.5, so a crossing at 3.2 marks cell 3 and one at 3.7
                // marks cell 4. Clamping keeps crossings beyond the grid in their own row, so that
                // its parity still comes out even.
                crossings[y * width + Math.Clamp((int)MathF.Round(x), 0, width - 1)]++;
            }
        }
    }

    static List<(Vector2 From, Vector2 To)> Edges(SKPath path)
    {
        // Overlapping contours would leave edges inside the shape.
        using var merged = path.Simplify();
        // An open contour would upset the parity of the rows it crosses.
        using var segments = (merged ?? path).CreateIterator(forceClose: true);
        var edges = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        while (segments.Next(points) is var verb and not SKPathVerb.Done)
        {
            var degree = verb switch
            {
                SKPathVerb.Line => 1,
                SKPathVerb.Quad or SKPathVerb.Conic => 2,
                SKPathVerb.Cubic => 3,
                _ => 0,
            };
            var steps = degree > 1 ? CurveSteps : degree;
            // Neighbouring pieces share the same t, so they meet without a gap. Moves and closes
            // have no steps and add nothing.
            for (var i = 0f; i < steps; i++)
                edges.Add((Bezier(points, 0, degree, i / steps), Bezier(points, 0, degree, (i + 1) / steps)));
        }
        return edges;
    }

    static Vector2 Bezier(SKPoint[] points, int first, int degree, float t) =>
        degree == 0
            ? new(points[first].X, points[first].Y)
            : Bezier(points, first, degree - 1, t) * (1 - t) + Bezier(points, first + 1, degree - 1, t) * t;
}
