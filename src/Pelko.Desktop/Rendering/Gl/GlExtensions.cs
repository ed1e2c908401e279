/*
 * Wraps the GL calls that make textures, lay out vertex records and restore blending, as extension
 * methods on the context. The 2D makers go through Create, which leaves its texture bound, so that
 * they can then change options through the Texture2D target instead of by handle. FeedVectors
 * likewise acts on what is bound: the vertex array and the array buffer must both be in place
 * before it is called. No handle is remembered here, so whoever asks for a texture must also
 * delete it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Shorthands for making textures and vertex layouts, and for setting state.</summary>
static unsafe class GlExtensions
{
    /// <summary>
    /// Sets blending from six values as GL reports them: the source and destination factors for colour,
    /// then for alpha, then the equations for colour and for alpha.
    /// </summary>
    public static void SetBlending(this GL gl, ReadOnlySpan<int> values)
    {
        gl.BlendFuncSeparate(
            (BlendingFactor)values[0],
            (BlendingFactor)values[1],
            (BlendingFactor)values[2],
            (BlendingFactor)values[3]
        );
        gl.BlendEquationSeparate((BlendEquationModeEXT)values[4], (BlendEquationModeEXT)values[5]);
    }

    /// <summary>Makes and binds a smoothly filtered RGBA texture; empty when no texels are given.</summary>
    public static uint CreateColorTexture(this GL gl, PixelSize size, ReadOnlySpan<uint> texels = default)
    {
        // An empty span pins to a null pointer, and GL given null reserves the storage without
        // filling it. RenderTarget gets its colour textures this way.
        fixed (uint* data = texels)
            return Create(gl, size, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, data);
    }

    public static uint CreateTexture(this GL gl, Engine.Texture source)
    {
        // Regroups the bytes four to a texel without copying or reordering them: 16 bytes become
        // the 4 texels of a 2 by 2 picture.
        var texels = MemoryMarshal.Cast<byte, uint>(source.Pixels);
        var texture = gl.CreateColorTexture(new(source.Width, source.Height), texels);
        var filter = source.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        // Works because the new texture is still bound; it replaces the linear filter that Create
        // has set.
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, filter);
        gl.SetTextureOption(TextureParameterName.TextureMagFilter, filter);
        return texture;
    }

    public static uint CreateLut(this GL gl, Engine.Texture source)
    {
        const TextureTarget cube = TextureTarget.Texture3D;
        const uint side = Engine.Texture.LutSize;
        var texture = gl.GenTexture();
        gl.BindTexture(cube, texture);
        // GL takes the amount to read from the three sides, not from the span, so the pixels must
        // hold side × side × side × 4 bytes.
        gl.TexImage3D<byte>(
            cube,
            0,
            InternalFormat.Rgba8,
            side,
            side,
            side,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            source.Pixels
        );
        // The default minifying filter expects mipmaps, and with level 0 alone the texture would
        // be incomplete. Magnifying is linear by default.
        gl.TexParameter(cube, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        return texture;
    }

    /// <summary>Reads the bound buffer as records made of four-float vectors, one attribute each.</summary>
    public static void FeedVectors<T>(this GL gl, uint firstAttribute, bool perInstance)
        where T : unmanaged
    {
        // A record of 64 bytes gives four attributes, at offsets 0, 16, 32 and 48; with a first
        // attribute of 4 they take locations 4 to 7. The division rounds down, so T should be a
        // whole number of vectors.
        for (var i = 0u; i < sizeof(T) / sizeof(Vector4); i++)
        {
            var offset = (void*)(i * sizeof(Vector4));
            gl.EnableVertexAttribArray(firstAttribute + i);
            gl.VertexAttribPointer(
                firstAttribute + i,
                4,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(T),
                offset
            );
            // A divisor of 1 moves to the next record once per instance, and 0 once per vertex.
            gl.VertexAttribDivisor(firstAttribute + i, perInstance ? 1u : 0);
        }
    }

    /// <summary>Makes and binds a depth texture whose lookups compare.</summary>
    public static uint CreateDepthTexture(this GL gl, PixelSize size)
    {
        var texture = Create(
            gl,
            size,
            InternalFormat.DepthComponent16,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        // A shadow sampler now gets the result of the comparison instead of the stored depth.
        gl.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    static void SetTextureOption(this GL gl, TextureParameterName option, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, option, (int)value);

    static uint Create(
        GL gl,
        PixelSize size,
        InternalFormat stored,
        PixelFormat format,
        PixelType type,
        void* data
    )
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            stored,
            (uint)size.Width,
            (uint)size.Height,
            0,
            format,
            type,
            data
        );
        // Only level 0 exists, so a filter without mipmaps is needed for the texture to be
        // complete.
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTextureOption(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }
}
