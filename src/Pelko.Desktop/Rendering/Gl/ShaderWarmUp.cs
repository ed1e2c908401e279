using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// Builds the programs of the first screen, and has the rasteriser compile them for each state that
/// they drew in last time, on threads of their own while the splash shows. The rasteriser keeps what it
/// compiles in its cache on disk, where the real draws find it; what a context compiled is its own, so
/// the window's context draws each state once more, cheaply, in the frames that have time to spare.
/// </summary>
sealed class ShaderWarmUp : IDisposable
{
    const int MostThreads = 8;
    const int ThreadsPerFrame = 2;

    // The rasteriser writes to its cache in the background; a little later, what it wrote can be read.
    static readonly TimeSpan Written = TimeSpan.FromMilliseconds(30);

    // A program drawn as quickly as this was read from that cache, and there is nothing to wait for.
    static readonly TimeSpan Read = TimeSpan.FromMilliseconds(40);

    readonly GameWindow window;
    readonly GL gl;
    readonly ShaderLibrary library;
    readonly List<SharedContext> contexts = [];
    readonly List<Thread> threads = [];
    readonly Dictionary<string, Job> jobs = [];
    readonly Queue<Job> waiting = [];
    readonly object gate = new();
    Rehearsal? rehearsal;
    int unfinished;
    int mostThreads = Math.Clamp(Environment.ProcessorCount - 2, 1, MostThreads);

    ShaderWarmUp(GameWindow window, ShaderLibrary library, IEnumerable<string> states)
    {
        (this.window, gl, this.library) = (window, window.Gl, library);
        foreach (var state in states)
            if (state.Split(' ') is [var name, var features, ..])
            {
                var key = ShaderLibrary.Key(name, features == "-" ? [] : features.Split('+'));
                if (!jobs.TryGetValue(key, out var job))
                {
                    jobs[key] = job = new(name, features == "-" ? [] : features.Split('+'));
                    waiting.Enqueue(job);
                }
                job.States.Add(state);
            }
        unfinished = jobs.Count;
    }

    /// <summary>
    /// Starts on the states written by the last start, which the library then waits for as needed. The
    /// first frame needs the first programs at once, so they can have threads straight away; more
    /// threads join in the frames that have time to spare, while there is work waiting for them.
    /// </summary>
    public static ShaderWarmUp Start(
        GameWindow window,
        ShaderLibrary library,
        IReadOnlyList<string> states,
        int threadsAhead
    )
    {
        var warmUp = new ShaderWarmUp(window, library, states);
        library.WarmUp = warmUp;
        for (var i = 0; i < threadsAhead; i++)
            warmUp.AddThread();
        return warmUp;
    }

    /// <summary>
    /// Whether the threads found every program that they did in the rasteriser's cache; null if they
    /// did none.
    /// </summary>
    public bool? WasCached
    {
        get
        {
            lock (gate)
            {
                var done = jobs.Values.Where(job => job.Finished != 0).ToList();
                return done.Count == 0 ? null : done.All(job => job.WasRead);
            }
        }
    }

    // Contexts can only be made on the window's thread, with its own context current.
    void AddThread()
    {
        lock (gate)
            if (waiting.Count == 0 || threads.Count >= mostThreads)
                return;
        if (window.Share() is not { } context)
        {
            // Without a context to spare, the window's own builds each program when it is first needed.
            lock (gate)
                if (threads.Count == 0)
                    waiting.Clear();
            mostThreads = threads.Count;
            return;
        }
        contexts.Add(context);
        var thread = new Thread(() => Work(context)) { IsBackground = true, Name = "shader warm-up" };
        threads.Add(thread);
        thread.Start();
    }

    /// <summary>Whether every program is built and has been taken by the library.</summary>
    public bool IsDone => unfinished == 0;

    void Work(SharedContext context)
    {
        if (!context.MakeCurrent())
            return;
        using (var rehearsal = new Rehearsal(gl))
            while (Next() is { } job)
            {
                var drawing = TimeSpan.Zero;
                try
                {
                    var program = new ShaderProgram(gl, job.Name, job.Features);
                    var start = Stopwatch.GetTimestamp();
                    foreach (var state in job.States)
                        rehearsal.Draw(state, program);
                    gl.Finish();
                    drawing = Stopwatch.GetElapsedTime(start);
                    job.Program = program;
                }
                // Such as a program that the driver rejects, or that a file changed by hand names wrongly.
                catch (Exception error) when (error is StartupException or ArgumentException) { }
                lock (gate)
                {
                    job.Finished = Stopwatch.GetTimestamp();
                    job.WasRead = drawing < Read;
                    Monitor.PulseAll(gate);
                }
            }
        context.Release();
    }

    Job? Next()
    {
        lock (gate)
            return waiting.TryDequeue(out var job) ? job.Claim() : null;
    }

    /// <summary>
    /// The program if it is among those warmed up, once it is; null if the library should build it.
    /// Called on the window's thread.
    /// </summary>
    public ShaderProgram? Take(string key)
    {
        if (!jobs.TryGetValue(key, out var job) || job.IsTaken)
            return null;
        lock (gate)
        {
            // Still waiting for a thread: it is as quick to build it here.
            if (!job.IsClaimed)
            {
                job.Claim();
                return Took(job, null);
            }
            while (job.Finished == 0)
                Monitor.Wait(gate);
        }
        var ready = Stopwatch.GetElapsedTime(job.Finished);
        if (!job.WasRead && ready < Written)
            Thread.Sleep(Written - ready);
        return Took(job, job.Program);
    }

    /// <summary>
    /// Has the window's context draw what the threads have finished, for about as long as given, and
    /// starts another thread if there is work waiting.
    /// </summary>
    public void Pull(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < ThreadsPerFrame; i++)
            AddThread();
        foreach (var job in jobs.Values)
        {
            lock (gate)
                if (
                    job.IsTaken
                    || job.Finished == 0
                    || (!job.WasRead && Stopwatch.GetElapsedTime(job.Finished) < Written)
                )
                    continue;
            if (job.Program is { } program)
            {
                var saved = SavedState.Of(gl);
                rehearsal ??= new(gl);
                foreach (var state in job.States)
                    rehearsal.Draw(state, program);
                saved.Restore(gl);
                library.Add(program);
            }
            Took(job, job.Program);
            if (Stopwatch.GetElapsedTime(start) > budget)
                break;
        }
    }

    ShaderProgram? Took(Job job, ShaderProgram? program)
    {
        job.IsTaken = true;
        unfinished--;
        return program;
    }

    /// <summary>
    /// Waits for the threads, and ends their contexts, which takes a while; on the window's thread.
    /// It may be called again.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
            waiting.Clear();
        threads.ForEach(thread => thread.Join());
        threads.Clear();
        contexts.ForEach(context => context.Dispose());
        contexts.Clear();
        rehearsal?.Dispose();
        rehearsal = null;
        if (library.WarmUp == this)
            library.WarmUp = null;
    }

    sealed class Job(string name, string[] features)
    {
        public string Name { get; } = name;
        public string[] Features { get; } = features;
        public List<string> States { get; } = [];
        public ShaderProgram? Program { get; set; }
        public bool IsClaimed { get; private set; }
        public long Finished { get; set; }
        public bool WasRead { get; set; }
        public bool IsTaken { get; set; }

        public Job Claim()
        {
            IsClaimed = true;
            return this;
        }
    }

    /// <summary>What a rehearsal changes of the state that the passes leave behind them.</summary>
    sealed unsafe class SavedState
    {
        static readonly EnableCap[] Switches =
        [
            EnableCap.Blend,
            EnableCap.DepthTest,
            EnableCap.CullFace,
            EnableCap.PolygonOffsetFill,
            EnableCap.ScissorTest,
            EnableCap.Multisample,
        ];

        static readonly GetPName[] Values =
        [
            GetPName.DrawFramebufferBinding,
            GetPName.VertexArrayBinding,
            GetPName.CurrentProgram,
            GetPName.ActiveTexture,
            GetPName.ArrayBufferBinding,
            GetPName.BlendSrcRgb,
            GetPName.BlendDstRgb,
            GetPName.BlendSrcAlpha,
            GetPName.BlendDstAlpha,
            GetPName.BlendEquationRgb,
            GetPName.BlendEquationAlpha,
            GetPName.DepthFunc,
            GetPName.CullFaceMode,
            GetPName.FrontFace,
        ];

        readonly bool[] switches = new bool[Switches.Length];
        readonly int[] values = new int[Values.Length];
        readonly int[] viewport = new int[4];
        readonly bool[] colorMask = new bool[4];
        bool depthMask;

        public static SavedState Of(GL gl)
        {
            var saved = new SavedState();
            for (var i = 0; i < Switches.Length; i++)
                saved.switches[i] = gl.IsEnabled(Switches[i]);
            for (var i = 0; i < Values.Length; i++)
                saved.values[i] = gl.GetInteger(Values[i]);
            fixed (int* viewport = saved.viewport)
                gl.GetInteger(GetPName.Viewport, viewport);
            fixed (bool* mask = saved.colorMask)
                gl.GetBoolean(GetPName.ColorWritemask, mask);
            saved.depthMask = gl.GetBoolean(GetPName.DepthWritemask);
            return saved;
        }

        public void Restore(GL gl)
        {
            for (var i = 0; i < Switches.Length; i++)
                if (switches[i])
                    gl.Enable(Switches[i]);
                else
                    gl.Disable(Switches[i]);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)values[0]);
            gl.BindVertexArray((uint)values[1]);
            gl.UseProgram((uint)values[2]);
            gl.ActiveTexture((TextureUnit)values[3]);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, (uint)values[4]);
            gl.SetBlending(values.AsSpan(5, 6));
            gl.DepthFunc((DepthFunction)values[11]);
            gl.CullFace((TriangleFace)values[12]);
            gl.FrontFace((FrontFaceDirection)values[13]);
            gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
            gl.ColorMask(colorMask[0], colorMask[1], colorMask[2], colorMask[3]);
            gl.DepthMask(depthMask);
        }
    }
}
