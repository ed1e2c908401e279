/*
 * Feeds clicks, drags, fingers and wheel turns to a headless game and checks who receives them.
 * Gesture subscriptions and button handlers write to one list, so comparing it whole proves both
 * the order of events and that nothing extra fired. Tests that need widgets put them up through
 * Show before sending input.
 */
namespace Pelko.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = new(270, 480);
    static readonly Vector2 Corner = new(60, 60);

    readonly HeadlessHost host = new();
    readonly List<string> seen = [];

    public PointerTests()
    {
        Gestures.Tap.Subscribe(_ => seen.Add("tap"));
        // One drag may report its swipe many times, so repeats of the same whole-degree angle are
        // dropped. Two equal swipes in a row would therefore also leave one entry.
        Gestures.Swipe.Select(swipe => $"swipe {swipe.Angle:0}").DistinctUntilChanged().Subscribe(seen.Add);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void APressGoesToTheInterfaceOrToTheGesturesNeverBoth()
    {
        Show(ButtonNamed("button").Sized(300, 300));

        host.Click(Middle);
        host.Click(Corner);
        // This drag starts on the button and ends off it, so it must add neither a click nor a
        // swipe.
        host.Drag(Middle, Corner);
        // An offset of (-50, 50) lies at 135 degrees from the positive x axis.
        host.Drag(Corner, Corner + new Vector2(-50, 50));

        Assert.Equal(["button", "tap", "swipe 135"], seen);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndClippedRowsTakeNoPress()
    {
        var rows = new SceneObject().With(new StackLayout { FitContent = true }).Wide(0).At(Anchor.Top);
        rows.Add(Enumerable.Range(0, 10).Select(row => ButtonNamed($"row {row}").Wide(200)));
        Show(
            new SceneObject()
                .With(new ScrollView { Content = rows, Inertia = false })
                .Add(rows)
                .Sized(600, 600)
        );

        host.Click(Middle);
        // The drag brings row 3 to where row 1 was and adds no entry itself. Without inertia the
        // list stops with the finger.
        host.Drag(Middle, Middle + new Vector2(0, 200));
        host.Step();
        host.Click(Middle);
        // This point is outside the scroll view, so the press falls through the clipped rows and
        // becomes a tap.
        host.Click(Middle + new Vector2(0, 200));
        // The last click left the pointer off the list, so it is moved back before the wheel
        // turns.
        host.Runtime.Input.Pointer(PointerPhase.Move, Middle);
        host.Runtime.Input.Wheel(-100);
        host.Step(2);
        host.Click(Middle);

        Assert.Equal(["row 1", "row 3", "tap", "row 8"], seen);
    }

    [Fact]
    public void TwoFingersAndTheWheelPinchAndNeitherTaps()
    {
        var start = 0f;
        Gestures.PinchStart.Subscribe(pinch => start = pinch.Distance);
        Gestures.PinchHeld.Subscribe(pinch => seen.Add($"{pinch.Distance - start:0}"));
        var input = host.Runtime.Input;

        input.Pointer(PointerPhase.Down, Middle, id: 1);
        input.Pointer(PointerPhase.Down, Middle + new Vector2(50, 0), id: 2);
        // The fingers go from 50 apart to 130, which gives the expected 80.
        input.Pointer(PointerPhase.Move, Middle + new Vector2(130, 0), id: 2);
        host.Step();
        input.Pointer(PointerPhase.Up, Middle + new Vector2(130, 0), id: 2);
        input.Pointer(PointerPhase.Up, Middle, id: 1);
        input.Wheel(-1);
        host.Step();

        Assert.Equal(["80", "-96"], seen);
    }

    [Fact]
    public void TwoRunsWithOneSeedAndInputEndAlike()
    {
        Assert.Equal(Run(), Run());

        static Particle[] Run()
        {
            using var run = new HeadlessHost();
            var sparks = new ParticleSystem { Burst = 20, Speed = new Vector2(1, 5) };
            new SceneObject().With(sparks).Spawn();
            // The random delay makes the particles depend on the generator as well as on the
            // input.
            Gestures.Tap.Subscribe(_ => sparks.After(Rng.Value / 4, sparks.Play));
            run.Click(Middle);
            run.Wait(0.5f);
            // Without this check, two runs in which the burst never fired would compare equal as
            // empty arrays.
            Assert.Equal(20, sparks.Particles.Length);
            return sparks.Particles.ToArray();
        }
    }

    SceneObject ButtonNamed(string name) =>
        new SceneObject(name).With(new Button().OnClick(() => seen.Add(name)));

    void Show(SceneObject widget)
    {
        new SceneObject().With(new Canvas()).Add(widget).Spawn();
        // One step is run so that the widgets are in place before the first press.
        host.Step();
    }
}
