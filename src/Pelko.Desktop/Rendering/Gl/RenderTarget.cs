using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>A framebuffer, with the textures that it draws into.</summary>
public sealed class RenderTarget : IDisposable
{
    public const int Samples = 4;

    readonly GL gl;
    readonly uint framebuffer;

    RenderTarget(GL gl, PixelSize size, TextureTarget kind, uint color, uint depth)
    {
        (this.gl, Size, Color, Depth) = (gl, size, color, depth);
        if (color == 0 && depth == 0)
            return;
        framebuffer = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            kind,
            color,
            0
        );
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            kind,
            depth,
            0
        );
        if (color != 0)
            return;
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public PixelSize Size { get; }
    public uint Color { get; }
    public uint Depth { get; }

    public static RenderTarget OfWindow(GL gl, PixelSize size) => new(gl, size, default, 0, 0);

    public static RenderTarget ColorOnly(GL gl, PixelSize size) =>
        new(gl, size, TextureTarget.Texture2D, gl.CreateColorTexture(size), 0);

    public static RenderTarget DepthOnly(GL gl, PixelSize size) =>
        new(gl, size, TextureTarget.Texture2D, 0, gl.CreateDepthTexture(size));

    public static RenderTarget Multisampled(GL gl, PixelSize size)
    {
        const TextureTarget kind = TextureTarget.Texture2DMultisample;
        return new(gl, size, kind, Create(InternalFormat.Rgba8), Create(InternalFormat.DepthComponent24));

        uint Create(InternalFormat format)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(kind, texture);
            gl.TexImage2DMultisample(kind, Samples, format, (uint)size.Width, (uint)size.Height, true);
            return texture;
        }
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>
    /// Copies an area of whole pixels into another target, resolving samples, and leaves that one bound.
    /// It lands as many whole pixels aside as the offset says.
    /// </summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what, Area pixels, Vector2 offset = default)
    {
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        var (left, bottom, right, top) = (
            (int)pixels.Min.X,
            (int)pixels.Min.Y,
            (int)pixels.Max.X,
            (int)pixels.Max.Y
        );
        gl.BlitFramebuffer(
            left,
            bottom,
            right,
            top,
            left + (int)offset.X,
            bottom + (int)offset.Y,
            right + (int)offset.X,
            top + (int)offset.Y,
            what,
            BlitFramebufferFilter.Nearest
        );
    }

    public Picture Capture()
    {
        Bind();
        var pixels = new uint[Size.Width * Size.Height];
        var (width, height) = ((uint)Size.Width, (uint)Size.Height);
        gl.ReadPixels(0, 0, width, height, PixelFormat.Bgra, PixelType.UnsignedByte, pixels.AsSpan());
        return new(Size, [.. pixels.Chunk(Size.Width).Reverse().SelectMany(row => row)]);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
    }
}
