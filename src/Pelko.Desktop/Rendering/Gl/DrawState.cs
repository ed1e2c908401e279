/*
 * Turns the live OpenGL state of a draw into text that a later start can compare or act on.
 * ReadsOf asks a program once which samplers and vertex attributes it uses, and DrawRecorder keeps
 * that answer for each program. Glance then makes a cheap key from a few queries, and Capture
 * writes out the full line only for a key not met before. The queries look at whatever is bound at
 * that moment, so they belong on the thread that holds the context, before the draw's bindings
 * change. Object names handed out by the driver stay out of the line, because they may differ from
 * run to run.
 */
using System.Globalization;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// What a software rasteriser specialises a program for when it draws: the program, the formats of the
/// target, blending, depth and culling, the kind of each texture read and how it is filtered, and the
/// layout of the vertices. Written as one line of words:
/// <c>mesh LIT+SHADOWED fb=4,8,8,8,8,24 fixed=... tex=... attr=... cur=... indexed</c>.
/// </summary>
static unsafe class DrawState
{
    /// <summary>
    /// OpenGL promises at least 16 vertex attributes, at locations 0 to 15. An attribute at a
    /// higher location is left out of the line.
    /// </summary>
    const int Attributes = 16;
    /// <summary>
    /// Takes the place of the list of formats when framebuffer 0 is the target.
    /// </summary>
    public const string Window = "fb=window";

    /// <summary>The few queries that tell whether a draw may be in a state not seen yet.</summary>
    public readonly record struct Glance(
        uint Program,
        int Framebuffer,
        int Layout,
        int Switches,
        int Textures
    )
    {
        /// <summary>
        /// Compares by value, so the recorder's set can tell at once whether it has met the key.
        /// The key holds driver names, which mean something only within this run, so it must not be
        /// kept on disk. A new key need not mean a new state: two textures of the same format give
        /// two keys but one line, which the recorder's second set catches.
        /// </summary>
        public static Glance Of(GL gl, uint program, Sampler[] samplers)
        {
            // Only textures that the program samples go in, so one left bound on some other unit
            // makes no new key.
            var textures = new HashCode();
            foreach (var (_, unit, target) in samplers)
            {
                textures.Add(unit);
                textures.Add(Bound(gl, unit, target));
            }
            // One bit for each switch, so that six answers fit in one number: blending with depth
            // test and depth writes gives 1 + 2 + 32 = 35.
            var switches =
                (gl.IsEnabled(EnableCap.Blend) ? 1 : 0)
                | (gl.IsEnabled(EnableCap.DepthTest) ? 2 : 0)
                | (gl.IsEnabled(EnableCap.CullFace) ? 4 : 0)
                | (gl.IsEnabled(EnableCap.PolygonOffsetFill) ? 8 : 0)
                | (gl.IsEnabled(EnableCap.ScissorTest) ? 16 : 0)
                | (gl.GetBoolean(GetPName.DepthWritemask) ? 32 : 0);
            return new(
                program,
                gl.GetInteger(GetPName.DrawFramebufferBinding),
                gl.GetInteger(GetPName.VertexArrayBinding),
                switches,
                textures.ToHashCode()
            );
        }
    }

    /// <summary>A sampler of a program, the unit that it reads and the kind of texture that it expects.</summary>
    public readonly record struct Sampler(string Name, int Unit, TextureTarget Target);

    public static Sampler[] SamplersOf(GL gl, uint program)
    {
        List<Sampler> samplers = [];
        gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms, out var count);
        for (var i = 0u; i < count; i++)
        {
            var name = gl.GetActiveUniform(program, i, out _, out UniformType type);
            // Uniforms of other types, such as matrices and colours, come out null and are passed
            // over. A new kind of sampler needs a case here and, for its binding, one in Bound.
            TextureTarget? target = type switch
            {
                UniformType.Sampler2D or UniformType.Sampler2DShadow => TextureTarget.Texture2D,
                UniformType.Sampler2DMultisample => TextureTarget.Texture2DMultisample,
                UniformType.Sampler3D => TextureTarget.Texture3D,
                _ => null,
            };
            if (target is { } kind)
            {
                // The unit is the value that the uniform holds now. As the recorder keeps the
                // result, a program's units have to be set before its first recorded draw and stay
                // as they are.
                gl.GetUniform(program, gl.GetUniformLocation(program, name), out int unit);
                samplers.Add(new(name, unit, kind));
            }
        }
        return [.. samplers];
    }

    /// <summary>The state of the draw just made with a program.</summary>
    /// <summary>What a program reads: its samplers, and which attributes.</summary>
    public sealed record Reads(Sampler[] Samplers, bool[] Attributes);

    /// <summary>
    /// Depends on the linked program and its sampler units, not on what is bound, which is why it
    /// can be asked once and used for many draws.
    /// </summary>
    public static Reads ReadsOf(GL gl, uint program) =>
        new(SamplersOf(gl, program), AttributesRead(gl, program));

    /// <summary>The state of the draw just made with a program.</summary>
    public static string Capture(GL gl, ShaderProgram program) =>
        Capture(gl, program, ReadsOf(gl, program.Handle));

    /// <summary>
    /// The order of the words is fixed, and a program without features gets "-", so the second word
    /// is the features in either case. Lines are compared as whole strings, so a change to the
    /// order or the content makes lines kept by earlier starts count as different states.
    /// </summary>
    public static string Capture(GL gl, ShaderProgram program, Reads reads)
    {
        List<string> words =
        [
            program.Name,
            program.Features.Length == 0 ? "-" : string.Join('+', program.Features),
        ];
        words.Add(TargetOf(gl));
        words.Add(
            "fixed="
                + Join(
                    gl.IsEnabled(EnableCap.Blend) ? 1 : 0,
                    gl.GetInteger(GetPName.BlendSrcRgb),
                    gl.GetInteger(GetPName.BlendDstRgb),
                    gl.GetInteger(GetPName.BlendSrcAlpha),
                    gl.GetInteger(GetPName.BlendDstAlpha),
                    gl.GetInteger(GetPName.BlendEquationRgb),
                    gl.GetInteger(GetPName.BlendEquationAlpha),
                    ColorMask(gl),
                    gl.IsEnabled(EnableCap.DepthTest) ? 1 : 0,
                    gl.GetBoolean(GetPName.DepthWritemask) ? 1 : 0,
                    gl.GetInteger(GetPName.DepthFunc),
                    gl.IsEnabled(EnableCap.CullFace) ? 1 : 0,
                    gl.GetInteger(GetPName.CullFaceMode),
                    gl.GetInteger(GetPName.FrontFace),
                    gl.IsEnabled(EnableCap.PolygonOffsetFill) ? 1 : 0,
                    gl.IsEnabled(EnableCap.ScissorTest) ? 1 : 0,
                    gl.IsEnabled(EnableCap.Multisample) ? 1 : 0
                )
        );
        foreach (var (name, unit, target) in reads.Samplers)
            words.Add($"tex:{name}=" + TextureOn(gl, unit, target));
        words.AddRange(AttributesOf(gl, reads.Attributes));
        // The index buffer's binding belongs to the vertex array, so this holds only while the
        // draw's vertex array is still bound.
        if (gl.GetInteger(GetPName.ElementArrayBufferBinding) != 0)
            words.Add("indexed");
        return string.Join(' ', words);
    }

    static int ColorMask(GL gl)
    {
        // This query writes four values, red, green, blue and alpha, so the buffer needs room for
        // all four. With every channel written the result is 1 + 2 + 4 + 8 = 15.
        var mask = stackalloc bool[4];
        gl.GetBoolean(GetPName.ColorWritemask, mask);
        return (mask[0] ? 1 : 0) | (mask[1] ? 2 : 0) | (mask[2] ? 4 : 0) | (mask[3] ? 8 : 0);
    }

    static string TargetOf(GL gl)
    {
        // The window's framebuffer has no ColorAttachment0 to ask about, so it has to be ruled out
        // before the queries below.
        if (gl.GetInteger(GetPName.DrawFramebufferBinding) == 0)
            return Window;
        int Bits(FramebufferAttachment attachment, FramebufferAttachmentParameterName part)
        {
            gl.GetFramebufferAttachmentParameter(
                FramebufferTarget.DrawFramebuffer,
                attachment,
                FramebufferAttachmentParameterName.ObjectType,
                out int type
            );
            // Asking for the size of an attachment that is not there is an OpenGL error. A shadow
            // map with depth alone thus gets 0 for its four colour sizes.
            if (type == (int)GLEnum.None)
                return 0;
            gl.GetFramebufferAttachmentParameter(
                FramebufferTarget.DrawFramebuffer,
                attachment,
                part,
                out int bits
            );
            return bits;
        }
        const FramebufferAttachment color = FramebufferAttachment.ColorAttachment0;
        return "fb="
            + Join(
                gl.GetInteger(GetPName.Samples),
                Bits(color, FramebufferAttachmentParameterName.RedSize),
                Bits(color, FramebufferAttachmentParameterName.GreenSize),
                Bits(color, FramebufferAttachmentParameterName.BlueSize),
                Bits(color, FramebufferAttachmentParameterName.AlphaSize),
                Bits(FramebufferAttachment.DepthAttachment, FramebufferAttachmentParameterName.DepthSize)
            );
    }

    static string TextureOn(GL gl, int unit, TextureTarget target)
    {
        var texture = Bound(gl, unit, target);
        // Nothing is bound, so there is no level or option to ask for, and the word ends after
        // three numbers.
        if (texture == 0)
            return Join(unit, (int)target, 0);
        var active = gl.GetInteger(GetPName.ActiveTexture);
        // Bound has put the active unit back, and the queries below read from the active unit, so
        // it is chosen again here.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        int Level(GLEnum part)
        {
            gl.GetTexLevelParameter((GLEnum)target, 0, part, out int value);
            return value;
        }
        int Option(GLEnum part)
        {
            // Multisample textures have no filtering or wrapping, and asking for it is an error,
            // so 0 keeps the place in the list.
            if (target == TextureTarget.Texture2DMultisample)
                return 0;
            gl.GetTexParameter((GLEnum)target, part, out int value);
            return value;
        }
        // Sizes are reduced to this one fact, so that textures of 512 and 1024 a side share a
        // state, while one of 640 has another.
        static int IsPowerOfTwo(int side) => int.IsPow2(side) ? 1 : 0;
        var described = Join(
            unit,
            (int)target,
            Level(GLEnum.TextureInternalFormat),
            IsPowerOfTwo(Level(GLEnum.TextureWidth)),
            IsPowerOfTwo(Level(GLEnum.TextureHeight)),
            IsPowerOfTwo(Level(GLEnum.TextureDepth)),
            Level(GLEnum.TextureSamples),
            Option(GLEnum.TextureMinFilter),
            Option(GLEnum.TextureMagFilter),
            Option(GLEnum.TextureWrapS),
            Option(GLEnum.TextureWrapT),
            Option(GLEnum.TextureWrapR),
            Option(GLEnum.TextureCompareMode),
            Option(GLEnum.TextureCompareFunc),
            Option(GLEnum.TextureBaseLevel),
            Option(GLEnum.TextureMaxLevel)
        );
        gl.ActiveTexture((TextureUnit)active);
        return described;
    }

    static bool[] AttributesRead(GL gl, uint program)
    {
        var read = new bool[Attributes];
        gl.GetProgram(program, ProgramPropertyARB.ActiveAttributes, out var count);
        for (var i = 0u; i < count; i++)
        {
            var name = gl.GetActiveAttrib(program, i, out _, out AttributeType type);
            var location = gl.GetAttribLocation(program, name);
            var slots = type switch
            {
                AttributeType.FloatMat4 => 4,
                AttributeType.FloatMat3 => 3,
                AttributeType.FloatMat2 => 2,
                _ => 1,
            };
            // A matrix fills one location for each column: a FloatMat4 at location 3 marks 3, 4, 5
            // and 6. Built-in inputs such as gl_VertexID report location -1 and mark nothing.
            for (var slot = 0; slot < slots && location >= 0 && location + slot < Attributes; slot++)
                read[location + slot] = true;
        }
        return read;
    }

    // Where each attribute that the program reads comes from: an array that the vertex array feeds, or a
    // constant. What it does not read does not matter.
    static IEnumerable<string> AttributesOf(GL gl, bool[] read)
    {
        List<string> words = [];
        List<int> buffers = [];
        for (var location = 0u; location < Attributes; location++)
        {
            if (!read[location])
                continue;
            int Get(VertexAttribPropertyARB part)
            {
                gl.GetVertexAttrib(location, part, out int value);
                return value;
            }
            // The constant's value is not noted, only that the attribute has no array.
            if (Get(VertexAttribPropertyARB.VertexAttribArrayEnabled) == 0)
            {
                words.Add($"cur={location}");
                continue;
            }
            var buffer = Get(VertexAttribPropertyARB.VertexAttribArrayBufferBinding);
            // Buffers are numbered in the order first met, in place of their driver names: names
            // 7, 7 and 12 become 0, 0 and 1. The line still tells which attributes share a buffer.
            if (!buffers.Contains(buffer))
                buffers.Add(buffer);
            void* offset;
            gl.GetVertexAttribPointer(location, VertexAttribPointerPropertyARB.Pointer, &offset);
            // Three floats at location 1, starting 12 bytes into vertices of 24 bytes in the first
            // buffer, give attr=1,0,3,5126,0,0,24,12,0, where 5126 is OpenGL's number for float.
            words.Add(
                "attr="
                    + Join(
                        (int)location,
                        buffers.IndexOf(buffer),
                        Get(VertexAttribPropertyARB.VertexAttribArraySize),
                        Get(VertexAttribPropertyARB.VertexAttribArrayType),
                        Get(VertexAttribPropertyARB.VertexAttribArrayNormalized),
                        Get(VertexAttribPropertyARB.VertexAttribArrayInteger),
                        Get(VertexAttribPropertyARB.VertexAttribArrayStride),
                        (int)(nint)offset,
                        Get(VertexAttribPropertyARB.VertexAttribArrayDivisor)
                    )
            );
        }
        return words;
    }

    /// <summary>
    /// A binding can be asked only of the active unit, so the unit is switched for the query and
    /// then put back, which leaves the renderer's own state as it was.
    /// </summary>
    static int Bound(GL gl, int unit, TextureTarget target)
    {
        var active = gl.GetInteger(GetPName.ActiveTexture);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var texture = gl.GetInteger(
            target switch
            {
                TextureTarget.Texture2DMultisample => GetPName.TextureBinding2DMultisample,
                TextureTarget.Texture3D => GetPName.TextureBinding3D,
                _ => GetPName.TextureBinding2D,
            }
        );
        gl.ActiveTexture((TextureUnit)active);
        return texture;
    }

    /// <summary>
    /// The culture is fixed because some write the minus sign differently, and the same state has
    /// to give the same text on every machine.
    /// </summary>
    static string Join(params int[] values) =>
        string.Join(',', values.Select(value => value.ToString(CultureInfo.InvariantCulture)));
}
