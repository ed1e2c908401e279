/*
 * Drives small scenes on a headless host and checks what the engine calls, in what order and in
 * which frame. A test builds SceneObjects, spawns them, then moves time on by hand with Step or
 * Wait. Probe components write their callbacks into the shared calls list, which a test reads
 * directly or through Take, which also empties it. Nothing is composed into the world before
 * Spawn, so probes stay silent until then.
 */
using System.Text.RegularExpressions;

namespace Pelko.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty and
    /// the host starts fresh. Tests that pass a probe its own empty list do so to keep lifecycle
    /// notes out of this one.
    /// </summary>
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACompositionIsCreatedWholeAndStartsInTheNextFrame()
    {
        // A hidden child is created along with its parent but gets no enable, start or update
        // until it is made active.
        var hidden = new SceneObject().With(new Probe("b", calls)).Hidden();
        var root = new SceneObject().With(new Probe("a", calls)).Add(hidden);
        Assert.Empty(calls);

        root.Spawn();
        Assert.Equal(["a create", "b create", "a enable"], Take());
        host.Step();
        Assert.Equal(["a start", "a update"], Take());

        hidden.Active = true;
        // Destroy does not act at once: in the next step both objects still update, and b even
        // gets its start, before they are disabled and destroyed, the parent ahead of the child.
        root.Destroy();
        host.Step();
        Assert.Equal(
            [
                "b enable",
                "b start",
                "a update",
                "b update",
                "a disable",
                "a destroy",
                "b disable",
                "b destroy",
            ],
            Take()
        );
    }

    /// <summary>Ten objects, each of which takes the clock so long to compose, with 8 ms a frame for it.</summary>
    [Theory]
    [InlineData(0, new[] { 1f, 1f })]
    [InlineData(3, new[] { 0.3f, 0.6f, 0.9f, 1f })]
    public void AScenesObjectsAreComposedForAFewMillisecondsAFrameAndOpenedInALaterOne(
        int millisecondsEach,
        float[] progress
    )
    {
        SceneLoader.Define(() =>
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i =>
                        (Template)(
                            () =>
                            {
                                // Composing costs time only because the template moves the host's
                                // clock. At 3 ms each, three objects take 9 ms and pass the 8 ms
                                // limit, so progress goes up by 0.3 at a time, and the first three
                                // are already done when LoadAsync returns. At 0 ms all ten fit
                                // into that first go.
                                host.Clock.Advance(TimeSpan.FromMilliseconds(millisecondsEach));
                                return new SceneObject($"part {i}");
                            }
                        )
                    ),
            ]
        );
        var opened = 0;
        using var listening = SceneLoader.Loaded.Subscribe(_ => opened++);

        var load = SceneLoader.LoadAsync(0);
        List<float> seen = [load.Progress];
        // The cap of ten readings ends the loop if the scene does not open, so the test fails on
        // its asserts and does not hang.
        while (opened == 0 && seen.Count < 10)
        {
            host.Step();
            seen.Add(load.Progress);
        }

        Assert.Equal(progress, seen);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject().With(new Probe("a", calls) { Fails = true }, new Probe("b", calls)).Spawn();
        host.Step();

        Assert.Contains("b update", calls);
        // Probe a throws in create, enable, start and update, which makes four errors, while b, on
        // the same object, still reaches its update.
        Assert.Equal(4, host.TakeErrors().Length);
        World.Get<Probe>().Fails = false;
    }

    [Fact]
    public void AnErrorRepeatedEveryFrameIsLoggedOnceAndThenCounted()
    {
        var probe = new Probe("a", calls);
        new SceneObject().With(probe).Spawn();
        // This step gets create, enable and start over with, so that from here only the update
        // fails, once a frame.
        host.Step();
        probe.Fails = true;
        for (var frame = 0; frame < 1000; frame++)
            host.Step();
        probe.Fails = false;

        var errors = host.TakeErrors();
        Assert.Contains(" at ", errors[0]);
        // The first error is written in full with its stack trace. After that a line appears only
        // when the count reaches 10, 100 and 1000, so a thousand failures give four entries.
        Assert.Equal(
            ["10 times", "100 times", "1000 times"],
            errors[1..].Select(line => Regex.Match(line, @"\d+ times").Value)
        );
        Assert.All(errors[1..], line => Assert.DoesNotContain("\n", line));
        // This is the text .NET gives an InvalidOperationException made without a message, as Note
        // throws it.
        Assert.Equal("Operation is not valid due to the current state of the object.", Fault.First);
    }

    [Fact]
    public void RoutinesEndOnDisablingAndEverythingElseOnDestruction()
    {
        var owner = new Probe("a", []);
        var ticks = new Subject<int>();
        new SceneObject().With(owner).Spawn();
        // The census is taken after the spawn but before the routine, the timers and the
        // subscription, so that anything they leave behind shows up as a difference at the end.
        var before = host.Runtime.Census;
        owner.StartRoutine(Late());
        owner.After(0.5f, () => calls.Add("timer"));
        owner.After(2, () => calls.Add("too late"));
        ticks.Subscribe(_ => calls.Add("tick")).Until(owner.Destroyed);

        // Disabling cuts off the routine, due at 0.5 s, but the timer due at the same moment still
        // fires and the subscription still hears the first tick.
        owner.Object.Active = false;
        host.Wait(1);
        ticks.OnNext(1);
        owner.Object.DestroyNow();
        ticks.OnNext(2);
        // Three seconds have now passed in all, well beyond the 2 s timer, so its silence shows
        // that destruction cancelled it.
        host.Wait(2);

        Assert.Equal(["timer", "tick"], calls);
        // Only the destroyed probe may be missing; every other count in the census has to be back
        // where it was.
        Assert.Equal(before with { Components = before.Components - 1 }, host.Runtime.Census);

        IEnumerable<Wait> Late()
        {
            yield return new Wait(0.5f);
            calls.Add("routine");
        }
    }

    [Fact]
    public void OnlyUnscaledTimersRunWhileTimeStandsStill()
    {
        var owner = new Probe("a", []);
        new SceneObject().With(owner).Spawn();
        Time.Scale = 0;
        owner.After(0.25f, () => calls.Add("scaled"));
        owner.AfterUnscaled(0.25f, () => calls.Add("unscaled"));

        // A quarter of a second is 15 frames of 1/60 s, so nothing may fire in the first 14 steps
        // and the unscaled timer fires in the next.
        host.Step(14);
        Assert.Empty(calls);
        host.Step();
        Assert.Equal(["unscaled"], calls);
    }

    [Fact]
    public void AKeyedTweenReplacesItsNamesakeAndCanBeCompleted()
    {
        var owner = new Probe("a", []);
        new SceneObject().With(owner).Spawn();
        var value = -1f;
        owner.Animate(0, 100, 1, Ease.Linear, v => value = v, () => calls.Add("first"), key: "k");
        host.Wait(0.5f);
        Assert.Equal(50, value, 0.01);

        // Sharing the key k drops the first tween half way, without its end callback. Of the 2 s
        // waited next, the delay takes one, which leaves the new tween half way through: 0.5 cubed
        // is 0.125, and 0.125 of 8 is 1.
        var second = owner.Animate(
            0,
            8,
            2,
            Ease.CubicIn,
            v => value = v,
            () => calls.Add("second"),
            delay: 1,
            key: "k"
        );
        host.Wait(2);
        Assert.Equal(1, value, 0.01);
        // Complete jumps to the end value and runs the end callback, without waiting for the
        // second that is left.
        second.Complete();
        Assert.Equal(8, value);
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void ALaterSingletonRemovesItself()
    {
        var (first, second) = (new YbCoroutine(), new YbCoroutine());
        new SceneObject().With(first, second).Spawn();

        // Both are created in the order given to With, and the one that came first keeps the
        // place.
        Assert.Same(first, YbCoroutine.Instance);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void AMoverTouchesAThinTriggerOnceHoweverFastItGoes()
    {
        host.FrameRate = 15;
        var mover = new SceneObject()
            .With(new BoxCollider { Kind = ColliderKind.Mover, Size = new Vector3(0.2f) })
            .Spawn();
        // The mover covers 4 units a frame, so it stands at z 8 and then at 12 and is never seen
        // on the trigger at 9.9: only a test of the path between finds it. The one at x 1 lies
        // well outside that path, as the two half widths add up to 0.15.
        foreach (var (name, x, z) in new[] { ("hit", 0, 9.9f), ("beside", 1, 9.9f), ("rested on", 0, 20) })
            new SceneObject()
                .With(
                    new BoxCollider { Kind = ColliderKind.Trigger, Size = new Vector3(0.1f) },
                    new Probe(name, calls)
                )
                .Placed(x, 0, z)
                .Spawn();

        for (var frame = 0; frame < 10; frame++)
        {
            // It reaches 20 in the sixth frame and stays there for the last four, so the trigger
            // it rests on must report the contact once and not again in each frame.
            mover.Placed(0, 0, Math.Min(20, frame * 60 / host.FrameRate));
            host.Step();
        }

        Assert.Equal(["hit contact", "rested on contact"], calls.Where(call => call.EndsWith("contact")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARayThroughAProjectedPointComesBackToIt(bool orthographic)
    {
        var camera = new Camera
        {
            Lens = new Lens { Orthographic = orthographic, Shift = new Vector2(0, 0.2f) },
        };
        new SceneObject().With(camera).Placed(-7, 10, -7).Turned(45, 45, 0).Spawn();
        // The box is 1 high and centred at -0.5, so its top face lies at y 0 and holds the point
        // that is projected. The ray has to meet that face at the same spot.
        new SceneObject().With(new BoxCollider { Size = new Vector3(9, 1, 9) }).Placed(0, -0.5f, 0).Spawn();
        var point = new Vector3(2, 0, -1);

        Assert.True(Physics.Raycast(camera.ScreenPointToRay(camera.WorldToScreen(point)), out var hit));
        Assert.Equal(0, Vector3.Distance(point, hit), 0.001);

        // +x runs up and to the right, +z up and to the left.
        var (origin, east, north) = (
            camera.WorldToScreen(default),
            camera.WorldToScreen(Vector3.UnitX),
            camera.WorldToScreen(Vector3.UnitZ)
        );
        // A larger screen Y means further up.
        Assert.True(east.X > origin.X && east.Y > origin.Y && north.X < origin.X && north.Y > origin.Y);
    }

    string[] Take()
    {
        // The copy has to be made before the list is cleared, since the probes go on writing to
        // the same list.
        var taken = calls.ToArray();
        calls.Clear();
        return taken;
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        public bool Fails { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnContact(BoxCollider other) => Note("contact");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The throw happens while the argument is worked out, so a failing callback leaves no note
        /// in the list.
        /// </summary>
        void Note(string call) => calls.Add(Fails ? throw new InvalidOperationException() : $"{name} {call}");
    }
}
