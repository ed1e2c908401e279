using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>A framebuffer, with the textures that it draws into.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    public const int Samples = 4;

    const ClearBufferMask ColorBit = ClearBufferMask.ColorBufferBit;
    const ClearBufferMask DepthBit = ClearBufferMask.DepthBufferBit;

    static readonly ConditionalWeakTable<GL, Painter> painters = [];

    readonly GL gl;
    readonly uint framebuffer;

    // A kept picture's depth has a framebuffer of its own, since it keeps every sample and its colour one.
    readonly uint depthFramebuffer;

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

    /// <summary>It holds a multisampled picture with its colour resolved; see <see cref="Kept"/>.</summary>
    public bool IsKept => depthFramebuffer != 0;

    public static RenderTarget OfWindow(GL gl, PixelSize size) => new(gl, size, default, 0, 0);

    public static RenderTarget ColorOnly(GL gl, PixelSize size) =>
        new(gl, size, TextureTarget.Texture2D, gl.CreateColorTexture(size), 0);

    public static RenderTarget DepthOnly(GL gl, PixelSize size) =>
        new(gl, size, TextureTarget.Texture2D, 0, gl.CreateDepthTexture(size));

    public static RenderTarget Multisampled(GL gl, PixelSize size) =>
        new(
            gl,
            size,
            TextureTarget.Texture2DMultisample,
            CreateMultisampled(gl, size, InternalFormat.Rgba8),
            CreateMultisampled(gl, size, InternalFormat.DepthComponent24)
        );

    /// <summary>
    /// A copy of a multisampled target's picture at little more than half its memory: the colour is resolved,
    /// while the depth keeps every sample, so that whatever is drawn over a copy put back meets it as it met
    /// the original. Only a pixel at an edge that something else has since covered in part differs a little:
    /// its uncovered samples all have the colour of the whole pixel. It is drawn by copying into it.
    /// </summary>
    public static RenderTarget Kept(GL gl, PixelSize size)
    {
        var kept = new RenderTarget(gl, size, TextureTarget.Texture2D, gl.CreateColorTexture(size), 0);
        return new(kept, CreateMultisampled(gl, size, InternalFormat.DepthComponent24));
    }

    RenderTarget(RenderTarget color, uint depth)
    {
        (gl, Size, Color, Depth, framebuffer) = (color.gl, color.Size, color.Color, depth, color.framebuffer);
        depthFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, depthFramebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2DMultisample,
            depth,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Copies an area of whole pixels into another target, resolving samples, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what, Area pixels) =>
        CopyAllTo(other, what, [pixels]);

    /// <summary>
    /// Copies areas of whole pixels into another target, resolving samples, and leaves that one bound. They
    /// land as many whole pixels aside as the offset says.
    /// </summary>
    public void CopyAllTo(
        RenderTarget other,
        ClearBufferMask what,
        ReadOnlySpan<Area> areas,
        Vector2 offset = default
    )
    {
        if (IsKept || other.IsKept)
        {
            // A copy cannot make samples of a pixel, so the colour is drawn into them, and the depth of each
            // with it: a draw is shared out among the rasteriser's threads, where a copy is not.
            if (IsKept && (what & ColorBit) != 0)
            {
                other.Bind();
                var withDepth = (what & DepthBit) != 0;
                painters.GetValue(gl, static gl => new(gl)).Paint(this, areas, offset, withDepth);
                what &= ~(ColorBit | DepthBit);
            }
            if ((what & DepthBit) != 0)
                foreach (var area in areas)
                    Blit(
                        IsKept ? depthFramebuffer : framebuffer,
                        other.IsKept ? other.depthFramebuffer : other.framebuffer,
                        DepthBit,
                        area,
                        offset
                    );
            what &= ~DepthBit;
        }
        if (what != 0)
            foreach (var area in areas)
                Blit(framebuffer, other.framebuffer, what, area, offset);
        other.Bind();
    }

    void Blit(uint from, uint to, ClearBufferMask what, Area pixels, Vector2 offset)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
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
        gl.DeleteFramebuffer(depthFramebuffer);
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
    }

    static uint CreateMultisampled(GL gl, PixelSize size, InternalFormat format)
    {
        const TextureTarget kind = TextureTarget.Texture2DMultisample;
        var texture = gl.GenTexture();
        gl.BindTexture(kind, texture);
        gl.TexImage2DMultisample(kind, Samples, format, (uint)size.Width, (uint)size.Height, true);
        return texture;
    }

    /// <summary>
    /// Draws a kept picture's colour, and if asked its depth, into the bound target, in one call for any
    /// number of areas.
    /// </summary>
    sealed class Painter
    {
        readonly GL gl;
        readonly ShaderProgram withDepth;

        // Restores put back depth too, so this is made only if something comes to want the colour alone:
        // a linked program holds much of the rasteriser's memory.
        ShaderProgram ColorOnly => field ??= new(gl, "kept");
        readonly uint layout;
        readonly uint corners;
        readonly List<Vector2> triangles = [];

        public Painter(GL gl)
        {
            this.gl = gl;
            withDepth = new(gl, "kept", "DEPTH");
            layout = gl.GenVertexArray();
            corners = gl.GenBuffer();
            gl.BindVertexArray(layout);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
            gl.EnableVertexAttribArray(0);
            gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 0, null);
        }

        public void Paint(RenderTarget from, ReadOnlySpan<Area> areas, Vector2 offset, bool hasDepth)
        {
            triangles.Clear();
            foreach (var area in areas)
                if (!area.IsEmpty)
                {
                    var (min, max) = (area.Min + offset, area.Max + offset);
                    triangles.Add(min);
                    triangles.Add(new(max.X, min.Y));
                    triangles.Add(max);
                    triangles.Add(min);
                    triangles.Add(max);
                    triangles.Add(new(min.X, max.Y));
                }
            if (triangles.Count == 0)
                return;
            gl.Disable(EnableCap.Blend);
            gl.Disable(EnableCap.CullFace);
            var program = hasDepth ? withDepth : ColorOnly;
            program.Use();
            program.SetTexture("picture", 5, from.Color);
            if (hasDepth)
            {
                // Depth is written only where it is tested, so the test lets every sample through.
                gl.Enable(EnableCap.DepthTest);
                gl.DepthFunc(DepthFunction.Always);
                gl.DepthMask(true);
                program.SetTexture("depths", 6, from.Depth, TextureTarget.Texture2DMultisample);
            }
            else
                gl.Disable(EnableCap.DepthTest);
            program.Set("size", from.Size.Vector);
            program.Set("offset", offset);
            gl.BindVertexArray(layout);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
            gl.BufferData<Vector2>(
                BufferTargetARB.ArrayBuffer,
                System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles),
                BufferUsageARB.StreamDraw
            );
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)triangles.Count);
            gl.DepthFunc(DepthFunction.Lequal);
        }
    }
}
