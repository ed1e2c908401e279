/*
 * Replays textual descriptions of draw states with tiny resources. Draw splits a state into words
 * and applies each in turn: a target, the fixed switches, a texture or a vertex attribute; then it
 * issues a single triangle. Framebuffers and textures are cached by their description and shared
 * between states, while each call makes its own vertex array and buffers. All of them live until
 * Dispose, which needs the same context to be current. The GL state that a call sets is left as it
 * is, even when the call returns false.
 */
using System.Globalization;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// Draws one small triangle in each recorded state (see <see cref="DrawState"/>) on the current context,
/// into stand-ins of a few pixels with the formats of the real targets and textures, so that what the
/// rasteriser compiles for that state is ready before the real draw.
/// </summary>
sealed unsafe class Rehearsal(GL gl) : IDisposable
{
    const int Side = 4;
    /// <summary>
    /// Enough for the largest layout that Feed accepts: offset and stride stay below 256, so the
    /// third vertex starts at byte 255 + 2 × 255 = 765 at the latest.
    /// </summary>
    const int BufferBytes = 4096;
    const int Record = 256;
    const int Units = 16;
    const string Window = DrawState.Window;

    readonly Dictionary<string, uint> framebuffers = [];
    /// <summary>
    /// Holds two kinds of key: "#" and the handle, added by Texture for ownership, and a joined
    /// list of values, added by BindTexture for reuse. One texture can therefore appear twice.
    /// </summary>
    readonly Dictionary<string, uint> textures = [];
    readonly List<uint> buffers = [];
    readonly List<uint> layouts = [];

    /// <summary>Draws in a state, which must have been written for this program; false if it cannot be read.</summary>
    public bool Draw(string state, ShaderProgram program)
    {
        var words = state.Split(' ');
        // The first word must name the program; the second is required but not read here, and the
        // settings start at the third.
        if (words.Length < 3 || words[0] != program.Name)
            return false;
        try
        {
            // A fresh vertex array starts with every attribute disabled, so nothing enabled for an
            // earlier state reaches this draw.
            var layout = gl.GenVertexArray();
            layouts.Add(layout);
            gl.BindVertexArray(layout);
            var indexed = false;
            List<uint> feeds = [];
            // Must come before the words are applied, since BindTexture sets a sampler uniform on
            // the program in use.
            program.Use();
            foreach (var word in words.Skip(2))
            {
                // A word such as "attr=0,1" becomes a name and its numbers; one without "=" keeps
                // its whole text as the name and has no numbers.
                var (name, values) =
                    word.Split('=') is [var before, var list] && word != Window
                        ? (
                            before,
                            list.Split(',')
                                .Select(value => int.Parse(value, CultureInfo.InvariantCulture))
                                .ToArray()
                        )
                        : (word, []);
                // "tex:picture" splits into the kind "tex" and the sampler "picture".
                var (kind, sampler) = name.Split(':') is [var part, var rest] ? (part, rest) : (name, "");
                switch (kind)
                {
                    case Window:
                        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
                        break;
                    case "fb":
                        BindTarget(word, values);
                        break;
                    case "fixed":
                        SetFixed(values);
                        break;
                    case "tex":
                        BindTexture(program, sampler, values);
                        break;
                    case "attr":
                        Feed(feeds, values);
                        break;
                    case "cur":
                        // Gives the attribute the same constant white that GpuMesh.Draw sets for a
                        // mesh without colours.
                        gl.DisableVertexAttribArray((uint)Small(values[0]));
                        gl.VertexAttrib4((uint)Small(values[0]), 1f, 1f, 1f, 1f);
                        break;
                    case "indexed":
                        indexed = true;
                        break;
                    default:
                        return false;
                }
            }
            gl.Viewport(0, 0, Side, Side);
            if (indexed)
            {
                // The buffer is all zeros, so the three indices all point at vertex 0. The binding
                // belongs to this call's vertex array.
                gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Buffer());
                gl.DrawElementsInstanced(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null, 1);
            }
            else
                gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            return true;
        }
        catch (Exception error)
            when (error is FormatException or IndexOutOfRangeException or OverflowException)
        {
            return false;
        }
    }

    // The file could have been changed by hand: what would make a stand-in of any size is refused.
    static int Small(int value, int limit = Units) =>
        value >= 0 && value < limit ? value : throw new FormatException($"{value} is out of range.");

    void BindTarget(string key, int[] bits)
    {
        // The whole word is the key, so states that name the same target format share one
        // framebuffer.
        if (!framebuffers.TryGetValue(key, out var framebuffer))
        {
            framebuffers[key] = framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            // The values at 2 and 3 are not used. For example 4,8,8,8,8,24 gives four samples,
            // Rgba8 colour and 24-bit depth, the formats of RenderTarget.Multisampled.
            var (samples, red, alpha, depth) = (Small(bits[0]), bits[1], bits[4], bits[5]);
            var target = samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
            if (red > 0)
                Attach(
                    FramebufferAttachment.ColorAttachment0,
                    alpha > 0 ? InternalFormat.Rgba8 : InternalFormat.Rgb8
                );
            if (depth > 0)
                Attach(
                    FramebufferAttachment.DepthAttachment,
                    depth switch
                    {
                        16 => InternalFormat.DepthComponent16,
                        24 => InternalFormat.DepthComponent24,
                        _ => InternalFormat.DepthComponent32f,
                    }
                );
            // With no colour attached, drawing and reading colour are turned off, as RenderTarget
            // does for its depth-only targets.
            if (red == 0)
            {
                gl.DrawBuffer(DrawBufferMode.None);
                gl.ReadBuffer(ReadBufferMode.None);
            }

            void Attach(FramebufferAttachment attachment, InternalFormat format)
            {
                var texture = Texture(target, format, samples, Side, Side, 1);
                gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, target, texture, 0);
            }
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>
    /// A value's position is its meaning, so this order must match that of whoever writes the
    /// states. Each switch is set either on or off, which keeps the previous state from showing
    /// through.
    /// </summary>
    void SetFixed(int[] values)
    {
        gpuSwitch(EnableCap.Blend, values[0]);
        gl.SetBlending(values.AsSpan(1, 6));
        var mask = values[7];
        // One bit per channel, red lowest: 15 writes all four, and 7 leaves alpha alone.
        gl.ColorMask((mask & 1) != 0, (mask & 2) != 0, (mask & 4) != 0, (mask & 8) != 0);
        gpuSwitch(EnableCap.DepthTest, values[8]);
        gl.DepthMask(values[9] != 0);
        gl.DepthFunc((DepthFunction)values[10]);
        gpuSwitch(EnableCap.CullFace, values[11]);
        gl.CullFace((TriangleFace)values[12]);
        gl.FrontFace((FrontFaceDirection)values[13]);
        gpuSwitch(EnableCap.PolygonOffsetFill, values[14]);
        gpuSwitch(EnableCap.ScissorTest, values[15]);
        gpuSwitch(EnableCap.Multisample, values[16]);

        void gpuSwitch(EnableCap feature, int on)
        {
            if (on != 0)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }
    }

    void BindTexture(ShaderProgram program, string sampler, int[] values)
    {
        // A format of 0 means that no texture was there, so texture 0 is bound to the unit below.
        var (unit, target, format) = (Small(values[0]), (TextureTarget)values[1], values[2]);
        var texture = 0u;
        if (format != 0)
        {
            // The unit is left out of the key, so the same description on two units shares one
            // texture.
            var key = string.Join(',', values.Skip(1));
            if (!textures.TryGetValue(key, out texture))
            {
                // Keeps whether each side is a power of two, but not its size: flags of 1 and 0
                // give a texture of 4 by 3.
                int Side(int isPowerOfTwo) => isPowerOfTwo != 0 ? 4 : 3;
                textures[key] = texture = Texture(
                    target,
                    (InternalFormat)format,
                    Small(values[6]),
                    Side(values[3]),
                    Side(values[4]),
                    target == TextureTarget.Texture3D ? Side(values[5]) : 1
                );
                // Multisampled textures have no filtering or wrapping options, and setting them is
                // a GL error.
                if (target != TextureTarget.Texture2DMultisample)
                {
                    GLEnum[] options =
                    [
                        GLEnum.TextureMinFilter,
                        GLEnum.TextureMagFilter,
                        GLEnum.TextureWrapS,
                        GLEnum.TextureWrapT,
                        GLEnum.TextureWrapR,
                        GLEnum.TextureCompareMode,
                        GLEnum.TextureCompareFunc,
                        GLEnum.TextureBaseLevel,
                        GLEnum.TextureMaxLevel,
                    ];
                    // The options must stay in the order of the recorded values: the nine take
                    // positions 7 to 15. The new texture is still bound on the unit that Texture
                    // used.
                    for (var i = 0; i < options.Length; i++)
                        gl.TexParameter((GLEnum)target, options[i], values[7 + i]);
                }
            }
        }
        // Texture leaves unit 7 active, so the wanted unit is chosen only after it has run.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, texture);
        // A program new to this context has all its samplers on unit 0.
        gl.Uniform1(gl.GetUniformLocation(program.Handle, sampler), unit);
    }

    /// <summary>
    /// Makes a texture without contents and leaves it bound on unit 7, which also stays active.
    /// </summary>
    uint Texture(TextureTarget target, InternalFormat format, int samples, int width, int height, int depth)
    {
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture7);
        gl.BindTexture(target, texture);
        var isDepth =
            format
            is InternalFormat.DepthComponent16
                or InternalFormat.DepthComponent24
                or InternalFormat.DepthComponent32f
                or InternalFormat.DepthComponent;
        // Even without data to upload, GL rejects a depth format paired with a colour layout, so
        // the two must agree.
        var (layout, type) = isDepth
            ? (PixelFormat.DepthComponent, PixelType.Float)
            : (PixelFormat.Rgba, PixelType.UnsignedByte);
        switch (target)
        {
            case TextureTarget.Texture2DMultisample:
                gl.TexImage2DMultisample(target, (uint)samples, format, (uint)width, (uint)height, true);
                break;
            case TextureTarget.Texture3D:
                gl.TexImage3D(
                    target,
                    0,
                    format,
                    (uint)width,
                    (uint)height,
                    (uint)depth,
                    0,
                    layout,
                    type,
                    null
                );
                break;
            default:
                gl.TexImage2D(target, 0, format, (uint)width, (uint)height, 0, layout, type, null);
                break;
        }
        // Registers the handle for Dispose, which also covers framebuffer attachments that have no
        // other key.
        textures[$"#{texture}"] = texture;
        return texture;
    }

    /// <summary>
    /// Attributes with the same feed number read from one buffer. Missing buffers are made up to
    /// that number: feed 2 on an empty list makes three.
    /// </summary>
    void Feed(List<uint> feeds, int[] values)
    {
        var (location, feed) = ((uint)Small(values[0]), Small(values[1]));
        while (feeds.Count <= feed)
            feeds.Add(Buffer());
        // The pointer call below records whichever buffer is bound, and Buffer may just have bound
        // another.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, feeds[feed]);
        gl.EnableVertexAttribArray(location);
        var (size, type, normalized, integer, stride) = (
            values[2],
            values[3],
            values[4] != 0,
            values[5] != 0,
            (uint)Small(values[6], Record)
        );
        // Three vertices' worth must lie inside the buffer.
        var offset = (void*)Small(values[7], Record);
        // Integer inputs of a shader need this call; the other one converts the values to floats.
        if (integer)
            gl.VertexAttribIPointer(location, size, (VertexAttribIType)type, stride, offset);
        else
            gl.VertexAttribPointer(location, size, (VertexAttribPointerType)type, normalized, stride, offset);
        gl.VertexAttribDivisor(location, (uint)values[8]);
    }

    /// <summary>
    /// Makes a buffer full of zeros, owned by this object, and leaves it bound as the array buffer.
    /// The stack block is released on return, so calling this in a loop does not pile up stack.
    /// </summary>
    uint Buffer()
    {
        var buffer = gl.GenBuffer();
        buffers.Add(buffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var zeros = stackalloc byte[BufferBytes];
        new Span<byte>(zeros, BufferBytes).Clear();
        gl.BufferData(BufferTargetARB.ArrayBuffer, BufferBytes, zeros, BufferUsageARB.StaticDraw);
        return buffer;
    }

    public void Dispose()
    {
        foreach (var framebuffer in framebuffers.Values)
            gl.DeleteFramebuffer(framebuffer);
        // Only the "#" keys are followed, so a texture that is also cached by its description is
        // deleted once.
        foreach (var (key, texture) in textures)
            if (key.StartsWith('#'))
                gl.DeleteTexture(texture);
        buffers.ForEach(gl.DeleteBuffer);
        layouts.ForEach(gl.DeleteVertexArray);
    }
}
