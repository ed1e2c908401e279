namespace Pelko.Harness;

/// <summary>
/// Hosts a runtime without a window, on a fake clock and pointer. Disposing of it fails when errors were
/// logged that nobody took.
/// </summary>
public class HeadlessHost : IDisposable
{
    readonly TempFolder? ownFolder;
    readonly List<string> errors = [];

    public HeadlessHost(TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        ownFolder = setup.DataFolder is null ? new TempFolder() : null;
        Setup = setup with { DataFolder = setup.DataFolder ?? ownFolder!.Path };
        FrameRate = setup.FrameRate;
        Boot();
    }

    public Runtime Runtime { get; private set; } = null!;
    public TestSetup Setup { get; }
    public string DataFolder => Setup.DataFolder!;
    public FakeClock Clock => Setup.Clock;
    public float FrameRate { get; set; }

    /// <summary>Runs after each frame, as a window would draw it.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>Over all restarts.</summary>
    public long FramesPlayed { get; private set; }

    /// <summary>Every line logged, of any level.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Returns the errors logged so far, and forgives them.</summary>
    public string[] TakeErrors()
    {
        var taken = errors.ToArray();
        errors.Clear();
        return taken;
    }

    /// <summary>Runs frames. It also makes this the runtime that static fronts address.</summary>
    public void Step(int frames = 1)
    {
        Runtime.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / FrameRate));
            Runtime.Step(1 / FrameRate);
            FramesPlayed++;
            AfterStep?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FrameRate - 0.001f));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Runtime.MakeCurrent();
        for (var left = seconds * FrameRate; !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s for {what}");
            Step();
        }
    }

    /// <summary>Presses and releases at a screen point within one frame.</summary>
    public void Click(Vector2 point)
    {
        Runtime.Input.Pointer(PointerPhase.Down, point);
        Runtime.Input.Pointer(PointerPhase.Up, point);
        Step();
    }

    /// <summary>
    /// Waits for a button to be enabled, uncovered and at rest, then clicks it with the pointer. It is
    /// named by its object, after any of its ancestors where that is needed: "resume", "Pause/close".
    /// </summary>
    public void Click(string button)
    {
        Vector2? last = null;
        WaitUntil(IsAtRest, what: $"the button \"{button}\"");
        Click(last!.Value);

        bool IsAtRest()
        {
            var before = last;
            last = FindButton(button);
            return Vector2.Distance(last ?? Vector2.NaN, before ?? Vector2.NaN) < 1;
        }
    }

    /// <summary>The screen point at which a named button can be clicked right now.</summary>
    public Vector2? FindButton(string name) =>
        ClickableButtons()
            .Where(found => IsNamed(found.Button.Object, name.Split('/')))
            .Select(found => (Vector2?)found.Point)
            .FirstOrDefault();

    /// <summary>Every enabled button whose middle is in the window and not covered.</summary>
    public IEnumerable<(Button Button, Vector2 Point)> ClickableButtons()
    {
        Runtime.MakeCurrent();
        foreach (var (target, area) in Runtime.Interface.Targets)
        {
            var point = Canvas.ToScreen(area.Center);
            if (
                target is Button { Interactable: true } button
                && Runtime.Interface.HitTest(area.Center) == button
                && new Area(default, Screen.Size).Contains(point)
            )
                yield return (button, point);
        }
    }

    /// <summary>The texts of the labels being drawn.</summary>
    public string[] VisibleTexts() =>
        [
            .. Runtime
                .Interface.Draws.ToArray()
                .Select(draw => draw.Source)
                .OfType<Label>()
                .Select(label => label.Text),
        ];

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Runtime.Input.Pointer(PointerPhase.Down, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.Pointer(PointerPhase.Move, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Runtime.Input.Pointer(PointerPhase.Up, to);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Runtime.Input.Pointer(PointerPhase.Move, point);
        Runtime.Input.Wheel(notches);
        Step();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        ownFolder?.Dispose();
        if (errors.Count > 0)
            throw new InvalidOperationException(
                $"Errors were logged:\n{string.Join('\n', TakeErrors().Distinct().Take(5))}"
            );
    }

    /// <summary>Puts a new runtime, on the same folder and clock, in the place of the present one.</summary>
    protected void Boot()
    {
        Runtime?.Dispose();
        var device = new DeviceSetup
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = Setup.Seed,
            Log = Record,
        };
        Runtime = new Runtime(Setup.Device(device)) { ScreenSize = Runtime?.ScreenSize ?? Setup.ScreenSize };
        Setup.Prepare(Runtime);
    }

    static bool IsNamed(SceneObject target, string[] path)
    {
        var unmatched = path.Length;
        for (
            var node = target.Name == path[^1] ? target : null;
            node is not null && unmatched > 0;
            node = node.Parent
        )
            if (node.Name == path[unmatched - 1])
                unmatched--;
        return unmatched == 0;
    }

    void Record(LogLevel level, string line)
    {
        LogLines.Add(line);
        if (level == LogLevel.Error)
            errors.Add(line);
    }
}
