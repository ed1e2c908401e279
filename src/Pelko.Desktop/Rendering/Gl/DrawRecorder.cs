using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// Notes each distinct state in which a program draws, in the order first met. A software rasteriser
/// compiles a program anew for each such state at its first draw, so these are what a later start can
/// have compiled ahead, on other threads. Each state is one line of text (see <see cref="DrawState"/>).
/// </summary>
sealed class DrawRecorder
{
    readonly HashSet<DrawState.Glance> glanced = [];
    readonly HashSet<string> seen = [];
    readonly Dictionary<uint, DrawState.Reads> reads = [];

    public List<string> States { get; } = [];

    public void Add(GL gl, ShaderProgram program)
    {
        if (!reads.TryGetValue(program.Handle, out var read))
            reads[program.Handle] = read = DrawState.ReadsOf(gl, program.Handle);
        // Telling states apart in full takes dozens of queries, so a few tell first whether it can be new.
        if (glanced.Add(DrawState.Glance.Of(gl, program.Handle, read.Samplers)))
        {
            var state = DrawState.Capture(gl, program, read);
            if (seen.Add(state))
                States.Add(state);
        }
    }
}
