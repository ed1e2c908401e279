using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>The one texture that holds every glyph and sprite in use, so that the interface draws in one batch.</summary>
sealed class Atlas
{
    const int FirstSide = 1024;
    const int LargestSide = 8192;

    readonly GL gl;
    uint texture;
    int framesSinceEmptied = int.MaxValue;
    ShelfPacker shelves = new(new(FirstSide, FirstSide));

    public Atlas(GL gl)
    {
        this.gl = gl;
        texture = gl.CreateColorTexture(shelves.Size);
    }

    /// <summary>Raised when the places handed out so far no longer hold.</summary>
    public event Action? Emptied;

    public Sheet Sheet => new(texture, shelves.Size);
    public int Side => shelves.Size.Width;

    /// <summary>Something did not fit since the last <see cref="Empty"/>.</summary>
    public bool IsFull { get; private set; }

    public bool CanGrow => Side < LargestSide;

    /// <summary>Stores premultiplied RGBA texels, and returns where their first one went.</summary>
    public Vector2 Add(int width, int height, ReadOnlySpan<uint> texels)
    {
        if (!shelves.TryPlace(width, height, out var x, out var y))
        {
            IsFull = true;
            return default;
        }
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texels
        );
        return new(x, y);
    }

    /// <summary>
    /// Makes room once something did not fit, for a draw that then tries again: the first time by emptying
    /// the atlas of what is no longer shown, the next times by growing it as well. False when there is
    /// nothing to make room for, or no more room to make.
    /// </summary>
    /// <param name="attempt">How many times the draw has tried again.</param>
    public bool MakeRoom(int attempt)
    {
        if (!IsFull || (attempt > 0 && !CanGrow))
            return false;
        // One smaller than the window is outgrown at once, and so is one that was emptied a frame ago: what
        // the view and the interface show between them does not fit.
        Empty(grow: attempt > 0 || framesSinceEmptied <= 1 || Side < Canvas.ReferenceSize.Y * Canvas.Scale);
        return true;
    }

    /// <summary>Counts a frame drawn, so that emptying again soon after is told apart.</summary>
    public void EndFrame() => framesSinceEmptied = Math.Min(framesSinceEmptied, int.MaxValue - 1) + 1;

    void Empty(bool grow)
    {
        var side = grow && CanGrow ? Side * 2 : Side;
        shelves = new(new(side, side));
        gl.DeleteTexture(texture);
        texture = gl.CreateColorTexture(shelves.Size);
        (IsFull, framesSinceEmptied) = (false, 0);
        Emptied?.Invoke();
    }
}
