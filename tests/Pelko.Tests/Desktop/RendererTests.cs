using Pelko.Art;
using Pelko.Desktop;
using Pelko.Tools;

namespace Pelko.Tests.Desktop;

/// <summary>Draws small scenes with the real renderer. The camera looks down, at 20 pixels to the unit.</summary>
[Collection(nameof(OffscreenView))]
public sealed class RendererTests : IDisposable
{
    const int Side = 216;

    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);
    static readonly Mesh Cube = new MeshBuilder().Box(1, 1, 1).Build();

    readonly OffscreenView view = new();
    readonly HeadlessHost host = new(new() { ScreenSize = new(Side, Side) });
    readonly SceneObject camera;
    readonly SceneObject canvas;

    public RendererTests()
    {
        var lens = new Lens { Orthographic = true, OrthographicSize = Side / 40f };
        camera = new SceneObject()
            .With(new Camera { Lens = lens, Background = Blue })
            .Placed(0, 20, 0)
            .Turned(90, 0, 0)
            .Spawn();
        // One unit of it is one pixel.
        canvas = new SceneObject().Sized(Side, Side).Scaled(1 / Canvas.Scale);
        new SceneObject().With(new Canvas()).Add(canvas).Spawn();
    }

    public void Dispose()
    {
        view.Dispose();
        host.Dispose();
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShadowFollowsItsCasterThroughRestMotionAndRemoval(bool onBackdrop)
    {
        var (grey, caster) = CubeOverMattFloor(onBackdrop);
        static (bool, bool) Shade(Picture picture) =>
            (At(picture, 0, 0).R < 0.5f, At(picture, 0, 60).R < 0.5f);

        AssertNear(grey, At(Draw(), -80, 0), 0.04f);
        for (var frame = 0; frame < 30; frame++)
            Assert.Equal((true, false), Shade(Draw()));
        caster.Placed(-2, 2, 3);
        for (var frame = 0; frame < 30; frame++)
            Assert.Equal((false, true), Shade(Draw()));
        for (var frame = 0; frame < 4; frame++)
        {
            caster.Placed(-2 + 0.01f * (frame + 1), 2, 3 * (frame % 2));
            Assert.Equal((frame % 2 == 0, frame % 2 == 1), Shade(Draw()));
        }
        caster.DestroyNow();
        Assert.Equal((false, false), Shade(Draw()));
    }

    [LinuxFact]
    public void ACasterThatOnlyStirsKeepsItsShadowAtRest()
    {
        var (_, caster) = CubeOverMattFloor(onBackdrop: true);

        var stirring = Calls(stir: 0.004f);
        Assert.True(At(Draw(), 0, 0).R < 0.5f);
        // Its own picture follows it; a shadow that is drawn anew each frame takes two calls more.
        Assert.Equal(stirring + 2, Calls(stir: 0.4f));
        // Where it rests again, only the shadows that changed are drawn again, and no old one lingers.
        Calls(stir: 0.004f, back: 3);
        var picture = Draw();
        Assert.Equal((false, true), (At(picture, 0, 0).R < 0.5f, At(picture, 0, 60).R < 0.5f));

        int Calls(float stir, float back = 0)
        {
            for (var frame = 0; frame < 30; frame++)
            {
                caster.Placed(-2 + stir * (frame % 2), 2, back);
                Draw();
            }
            return view.Renderer.DrawCalls;
        }
    }

    [LinuxFact]
    public void TheIdleHerosBreathingLeavesHisShadowAtRest()
    {
        // The Lab's sun, whose shadows span a room.
        MattFloor(new Sunlight { ShadowRadius = 11 }, onBackdrop: true);

        // Before he looks round, only his breath moves him; frame by frame, a figure whose shadow rests
        // takes as many calls as one with none.
        Assert.Equal(Breathe(castsShadow: false), Breathe(castsShadow: true));

        int[] Breathe(bool castsShadow)
        {
            var rig = HeroRig.Create();
            foreach (var part in rig.Object.FindBelow<MeshRenderer>())
                part.CastsShadow &= castsShadow;
            rig.Object.Spawn();
            var calls = new List<int>();
            for (var frame = 0; frame < 150; frame++)
            {
                // His idle motion loops over 11 seconds.
                rig.Pose = HeroPose.Idle(frame / 60f / 11);
                Draw();
                if (frame >= 40)
                    calls.Add(view.Renderer.DrawCalls);
            }
            rig.Object.DestroyNow();
            for (var frame = 0; frame < 30; frame++)
                Draw();
            return [.. calls];
        }
    }

    /// <summary>A sunlit matt grey floor with a cube above it, whose shadow falls at the middle of the picture.</summary>
    static (Color Floor, SceneObject Caster) CubeOverMattFloor(bool onBackdrop) =>
        (MattFloor(new Sunlight(), onBackdrop), Model(Cube, new("cube")).Placed(-2, 2, 0));

    /// <summary>A matt grey floor, lit by a sun from halfway up the sky; hands back its colour.</summary>
    static Color MattFloor(Sunlight sun, bool onBackdrop)
    {
        new SceneObject().With(sun).Turned(45, 90, 0).Spawn();
        var grey = new Color(0.6f, 0.6f, 0.6f);
        Model(
            new MeshBuilder().Plane(10, 10).Build(),
            new("floor")
            {
                Color = grey,
                Glossiness = 0,
                IsBackdrop = onBackdrop,
            }
        );
        return grey;
    }

    [LinuxFact]
    public void StillWaterThatIsDrawnOverItselfLeavesNoTrace()
    {
        new SceneObject().With(new Sunlight()).Turned(45, 90, 0).Spawn();
        Model(new MeshBuilder().Plane(9, 9).Build(), new("floor") { Color = Red, IsBackdrop = true });
        var before = Enumerable.Range(0, 25).Select(_ => Draw()).ToList()[^1];

        var water = Model(
            new MeshBuilder().Plane(2, 2).Build(),
            new("water", Shading.Water) { Color = Blue }
        );
        // A shadow that moved would have the whole backdrop drawn again.
        water.Placed(0, 0.5f, 0).Get<MeshRenderer>().CastsShadow = false;
        for (var frame = 0; frame < 25; frame++)
            Assert.True(At(Draw(), 0, 0).B > 0.5f);
        water.Placed(3, 0.5f, 0);
        AssertNear(before[Side / 2, Side / 2], At(Draw(), 0, 0));
        water.DestroyNow();

        var after = Draw();
        AssertAlike(before, after);
    }

    [LinuxFact]
    public void ABackdropAtRestIsKeptYetHidesWhatIsBehindItAndNeverGoesStale()
    {
        var material = new Material("roof", Shading.Unlit) { Color = Red, IsBackdrop = true };
        Model(Cube, material).Placed(0, 3, 0);
        Model(new MeshBuilder().Sphere(0.4f).Build(), new("below", Shading.Unlit));

        Draw();
        var callsAtFirst = view.Renderer.DrawCalls;
        AssertNear(Red, Rest());
        Assert.Equal(callsAtFirst - 1, view.Renderer.DrawCalls);

        material.Color = Color.Black;
        AssertNear(Color.Black, At(Draw(), 0, 0));
        AssertNear(Color.Black, Rest());
        camera.Placed(3, 20, 0);
        AssertNear(Blue, At(Draw(), 0, 0));
        AssertNear(Blue, Rest());

        Color Rest() => At(Enumerable.Range(0, 25).Select(_ => Draw()).ToList()[^1], 0, 0);
    }

    [LinuxFact]
    public void WhatCrossesABackdropLeavesNoTrace()
    {
        new SceneObject().With(new Sunlight()).Turned(45, 90, 0).Spawn();
        Model(new MeshBuilder().Plane(9, 9).Build(), new("floor") { Color = Red, IsBackdrop = true });
        var before = Enumerable.Range(0, 25).Select(_ => Draw()).ToList()[^1];

        var pane = new Material("pane", Shading.Unlit, Blending.Alpha);
        var sparks = new ParticleSystem
        {
            PlayOnEnable = true,
            Rate = 200,
            Size = new(0.5f),
            Life = new(2),
        };
        SceneObject[] visitors =
        [
            Model(new MeshBuilder().Sphere(0.5f).Build(), new("ball")),
            Model(Cube, pane),
            new SceneObject().With(sparks).Spawn(),
        ];
        for (var frame = 0; frame < 12; frame++)
        {
            for (var i = 0; i < visitors.Length; i++)
                visitors[i].Placed(frame - 6, 1, 3 * i - 3);
            Draw();
        }
        Array.ForEach(visitors, visitor => visitor.DestroyNow());
        AssertAsBefore();

        var icon = Show(
            new MeshView
            {
                Mesh = Cube,
                Scale = 80,
                Material = new("icon"),
            },
            80,
            80
        );
        Draw();
        icon.DestroyNow();
        AssertAsBefore();

        void AssertAsBefore()
        {
            var after = Draw();
            AssertAlike(before, after);
        }
    }

    [LinuxFact]
    public void WhatComesToRestOrStirsHasOnlyItsOwnPlaceDrawnAgain()
    {
        Model(
            new MeshBuilder().Plane(9, 9).Build(),
            new("floor", Shading.Unlit) { Color = Red, IsBackdrop = true }
        );
        Model(new MeshBuilder().Sphere(0.5f).Build(), new("far", Shading.Unlit) { IsBackdrop = true })
            .Placed(-3, 1, 3);
        var still = Settle().Picture;
        var callsAtRest = view.Renderer.DrawCalls;
        var block = Model(Cube, new("block", Shading.Unlit) { Color = Color.Black, IsBackdrop = true });

        // Coming, resting and going, it has the floor under it drawn again, never the far sphere.
        block.Placed(2, 1, -2);
        var (_, mostCalls) = Settle();
        Assert.Equal(callsAtRest + 2, mostCalls);
        block.Placed(2, 1, 1);
        (var moved, mostCalls) = Settle();
        Assert.Equal(callsAtRest + 2, mostCalls);
        Assert.Equal(callsAtRest, view.Renderer.DrawCalls);

        AssertNear(Color.Black, At(moved, 40, 20));
        AssertNear(Red, At(moved, 40, -40));
        block.DestroyNow();
        var after = Settle().Picture;
        AssertAlike(still, after);

        (Picture Picture, int MostCalls) Settle()
        {
            var calls = 0;
            for (var frame = 0; frame < 24; frame++)
            {
                Draw();
                calls = Math.Max(calls, view.Renderer.DrawCalls);
            }
            return (Draw(), calls);
        }
    }

    [LinuxFact]
    public void AShakenViewMovesTheKeptPictureAsideAndKeepsItWhole()
    {
        new SceneObject().With(new Sunlight()).Turned(45, 90, 0).Spawn();
        Model(new MeshBuilder().Plane(20, 20).Build(), new("floor") { Color = Red, IsBackdrop = true });
        // At the edges, where the picture is moved away from.
        foreach (var (x, z) in new[] { (-5, 0), (5, 2), (0, -5), (1, 5) })
            Model(Cube, new("block") { IsBackdrop = true }).Placed(x, 0.5f, z);
        var still = Rest();
        var callsAtRest = view.Renderer.DrawCalls;

        // A shake may pause for a frame where it turns.
        foreach (var (right, down) in new[] { (5, 0), (5, 0), (-3, 4) })
            AssertAside(Shake(right, down), right, down);
        var back = Shake(0, 0);
        Assert.Equal(callsAtRest, view.Renderer.DrawCalls);
        AssertAside(back, 0, 0);

        // Once it stays aside, the scene is drawn afresh where the view is; the edges were as good already.
        var aside = Shake(6, -2);
        AssertAside(aside, 6, -2);
        var settled = Rest();
        AssertAlike(settled, aside);

        Picture Shake(int right, int down)
        {
            camera.Placed(-right / 20f, 20, down / 20f);
            return Draw();
        }

        void AssertAside(Picture shaken, int right, int down)
        {
            for (var y = Math.Max(down, 0); y < Side + Math.Min(down, 0); y++)
            for (var x = Math.Max(right, 0); x < Side + Math.Min(right, 0); x++)
                Assert.Equal(still[x - right, y - down], shaken[x, y]);
        }

        Picture Rest() => Enumerable.Range(0, 50).Select(_ => Draw()).ToList()[^1];
    }

    [LinuxFact]
    public void AKeptBackdropLooksAsWhenFirstDrawnAndHidesWhatPassesBehindIt()
    {
        new SceneObject().With(new Sunlight()).Turned(45, 90, 0).Spawn();
        // The floor slopes away, so that its depth differs between the samples of a pixel.
        Model(new MeshBuilder().Plane(10, 10).Build(), new("floor") { IsBackdrop = true }).Turned(20, 0, 0);
        Model(Cube, new("crate") { Color = Red, IsBackdrop = true }).Scaled(3).Turned(0, 30, 0);
        var ball = Model(new MeshBuilder().Sphere(0.5f).Build(), new("ball") { Color = Blue });
        ball.Get<MeshRenderer>().CastsShadow = false;
        var flier = Model(Cube, new("flier") { Color = Blue });
        // Half of the ball is under the crate's edge, 32 pixels right of the middle and 6 up. The flier's
        // shadow falls on the floor alone.
        ball.Placed(1.6f, 0.5f, 0.3f);
        flier.Placed(-2, 2, 3);
        // Nothing rests yet, so all of it is drawn as it is.
        var fresh = Draw();

        for (var frame = 0; frame < 30; frame++)
        {
            ball.Placed(-3 + 0.2f * frame, 0.5f, 0.3f);
            flier.Placed(-2, 2, 3 - 0.1f * (frame % 2));
            Draw();
        }
        ball.Placed(1.6f, 0.5f, 0.3f);
        flier.Placed(-2, 2, 3);
        var kept = Draw();

        // Only a pixel at the crate's edge where the ball has since passed behind may have changed: the crate
        // keeps all of it. The floor under the moving shadow is drawn again as it was.
        var crate = At(fresh, 0, 0);
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
            if (
                Vector2.Distance(new(x, y), new(Side / 2 + 32, Side / 2 - 6)) > 11
                || IsNear(crate, fresh[x, y], 1 / 255f)
            )
                AssertNear(fresh[x, y], kept[x, y], 1 / 255f);
    }

    [LinuxFact]
    public void WhatMeetsTheEdgeOfAKeptBackdropIsCutAsFinelyAsWhenItWasFirstDrawn()
    {
        // The crate and the floor are alike, so that only the depth of each sample tells them apart.
        var red = new Material("red", Shading.Unlit) { Color = Red, IsBackdrop = true };
        Model(new MeshBuilder().Plane(10, 10).Build(), red);
        Model(Cube, red).Scaled(3).Turned(0, 30, 0);
        // Half under the crate's edge, and lower than its top.
        var ball = Model(new MeshBuilder().Sphere(0.5f).Build(), new("ball", Shading.Unlit) { Color = Blue });
        ball.Placed(1.6f, 0.5f, 0.3f);
        var fresh = Draw();

        for (var frame = 0; frame < 30; frame++)
        {
            ball.Placed(-3 + 0.2f * frame, 0.5f, 0.3f);
            Draw();
        }
        ball.Placed(1.6f, 0.5f, 0.3f);
        var kept = Draw();

        AssertAlike(fresh, kept, 1 / 255f);
    }

    [LinuxFact]
    public void ShadowsThatLeaveRestAndComeBackToItLookAsWhenFirstDrawn()
    {
        new SceneObject().With(new Sunlight()).Turned(45, 90, 0).Spawn();
        // Of small tiles merged into one mesh, as a board is, so that a part of it is drawn again alone.
        var tile = new MeshBuilder().Plane(0.4f, 0.4f).Build();
        var tiles = Mesh.Merge([
            .. Enumerable
                .Range(0, 625)
                .Select(i =>
                    (tile, Matrix4x4.CreateTranslation(i % 25 * 0.4f - 4.8f, 0, i / 25 * 0.4f - 4.8f))
                ),
        ]);
        Model(tiles, new("floor") { Glossiness = 0, IsBackdrop = true });
        // A slab on the floor, so that the shadows fall on two surfaces that overlap on the screen.
        Model(new MeshBuilder().Box(3, 0.4f, 3).Build(), new("slab") { Color = Red, IsBackdrop = true })
            .Placed(0.5f, 0.2f, 0.5f);
        Model(Cube, new("low")).Placed(-2, 2, 0);
        var high = Model(Cube, new("high")).Placed(-2.4f, 3.2f, 4);
        // Nothing rests yet, so all of it is drawn as it is.
        var fresh = Draw();

        // Over the other as the sun sees them, it has that drawn again where it goes from; it comes back to
        // rest once with the view in place, and once while the view shakes.
        foreach (var (z, shakes) in new[] { (0.4f, false), (4, false), (0.4f, false), (4, true) })
            for (var frame = 0; frame < 30; frame++)
            {
                high.Placed(-2.4f, 3.2f, z);
                var aside = shakes && frame is > 10 and < 26 ? 1 + frame % 3 : 0;
                camera.Placed(aside / 20f, 20, -aside / 20f);
                Draw();
            }
        var kept = Draw();

        AssertAlike(fresh, kept, 1 / 255f);
    }

    [LinuxFact]
    public void AHiddenLightIsDrawnAheadInItsStateOnceAndShowsNowhere()
    {
        Model(new MeshBuilder().Plane(10, 10).Build(), new("floor", Shading.Unlit) { Color = Red });
        var before = Draw();
        Model(
                new MeshBuilder().Plane(4, 4).Build(),
                new("glow", Shading.Unlit, Blending.Alpha) { Color = Blue }
            )
            .Hidden();

        var (hidden, states) = Recorded();
        Assert.Contains(states, state => state.StartsWith("mesh") && state.Contains("BLENDED"));
        AssertAlike(before, hidden);
        Assert.DoesNotContain(Recorded().States, state => state.Contains("BLENDED"));

        (Picture Picture, List<string> States) Recorded()
        {
            var drawn = new DrawRecorder();
            view.Renderer.Shaders.Recorder = drawn;
            var picture = Draw();
            view.Renderer.Shaders.Recorder = null;
            return (picture, drawn.States);
        }
    }

    [LinuxTheory]
    [InlineData(Blending.Opaque, 1, 0, 1, 0)]
    [InlineData(Blending.Opaque, -1, 0, 1, 0)]
    [InlineData(Blending.Opaque, 1, 0.75f, 0.25f, 0.75f)]
    [InlineData(Blending.Alpha, 1, 0, 0.5f, 0.5f)]
    [InlineData(Blending.Additive, 1, 0, 0.5f, 1)]
    public void ASurfaceMeetsTheSkyAsItsMaterialSays(
        Blending blending,
        float mirror,
        float haze,
        float red,
        float blue
    )
    {
        var material = new Material("pane", Shading.Unlit, blending)
        {
            Color = Red.WithAlpha(0.5f),
            Haze = haze,
        };
        Model(new MeshBuilder().Plane(2, 2).Build(), material).LocalScale = new(mirror, 1, 1);

        AssertNear(new(red, 0, blue), At(Draw(), 0, 0));
    }

    /// <summary>A gradient of one column is drawn as bands, and must look as one looked up would.</summary>
    [LinuxFact]
    public void ASkyOfOneColumnLooksAsTheSameSkyLookedUp()
    {
        static Color Shade(int x, int y) => new(y / 5f, 1 - y / 5f, y % 2 * 0.5f);
        var sky = Model(Cube, new("sky", Shading.Sky) { Texture = new(2, 6, Shade) }).Get<MeshRenderer>();
        var lookedUp = Draw();

        sky.Material = new("sky", Shading.Sky) { Texture = new(1, 6, Shade) };
        var bands = Draw();

        // The filtering of texels rounds to a step or two.
        AssertAlike(lookedUp, bands, 2.5f / 255);
        AssertNear(Shade(0, 5), bands[Side / 2, 0], 0.03f);
        AssertNear(Shade(0, 0), bands[Side / 2, Side - 1], 0.03f);
    }

    [LinuxFact]
    public void EffectsChangeTheCameraPictureAndLeaveTheInterfaceAlone()
    {
        var green = new Color(0, 1, 0);
        camera.With(
            new ColorGrading { Lut = Texture.Lut(color => new(color.B, color.G, color.R)) },
            new TextureBlend
            {
                Texture = new(1, 1, (_, _) => green),
                blendIntensity = 1,
                vignetteIntensity = 0.4f,
                vignetteMaxValue = 0.5f,
            }
        );
        Show(new Image { Color = Blue }, 20, 20);

        var picture = Draw();

        AssertNear(Blue, At(picture, 0, 0));
        AssertNear(Red, At(picture, 30, 0));
        AssertNear(green, picture[0, 0]);
    }

    [LinuxFact]
    public void AnInterfaceThatStaysTheSameIsNotDrawnAgainYetShowsEachChange()
    {
        var label = new Label
        {
            Text = "I",
            Size = 150,
            Color = Red,
        };
        Show(label, 100, 200);
        Show(new Image { Color = Red }, 30, 30).Placed(80, 80, 0);
        // A clip of its own takes a call of its own.
        Show(new Clipper(), 40, 40)
            .Placed(-80, 80, 0)
            .Add(new SceneObject().With(new Image { Color = Red }).Sized(30, 30));

        Draw();
        var callsAtFirst = view.Renderer.DrawCalls;
        Draw();
        var again = Draw();
        Assert.True(view.Renderer.DrawCalls < callsAtFirst);
        AssertNear(Red, At(again, 0, 10));
        AssertNear(Red, At(again, 80, 80));
        AssertNear(Red, At(again, -80, 80));
        AssertNear(Blue, At(again, 40, 40));

        label.Text = "";
        for (var frame = 0; frame < 3; frame++)
        {
            var changed = Draw();
            AssertNear(Blue, At(changed, 0, 10));
            AssertNear(Red, At(changed, 80, 80));
        }
    }

    // Whether the interface's layer is painted again rests on this look alone. Each painter lays out its corners
    // as it likes, and may one day leave out of the first what the others say, so a look heeds every corner.
    [LinuxTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void QuadsThatDifferInAnyOneCornerLookApart(int changed)
    {
        var quads = new QuadBatch(new Gpu(view.Gl));
        var corners = Enumerable
            .Range(0, 4)
            .Select(i =>
                QuadVertex.Plain with
                {
                    Position = new(QuadBatch.Corner(i) / 2, 0, 1),
                    Color = Vector4.One,
                }
            )
            .ToArray();
        var look = LookOf(corners);
        Assert.Equal(look, LookOf(corners));

        corners[changed].Texel += Vector2.One;

        Assert.NotEqual(look, LookOf(corners));

        int LookOf(QuadVertex[] quad)
        {
            quads.Rehearse(new StaleTiles());
            quads.Add(QuadFeatures.Textured, default, quad);
            return quads.EndRehearsal();
        }
    }

    // The picture lays a still interface over itself as it is finished, so that the interface costs no
    // visit of its own; under an effect the interface is laid over afterwards, as it stands over effects.
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStillInterfaceIsLaidOverTheViewWithoutAVisitOfItsOwn(bool underAnEffect)
    {
        if (underAnEffect)
            camera.With(
                new TextureBlend
                {
                    Texture = new(1, 1, (_, _) => new Color(0, 1, 0)),
                    blendIntensity = 1,
                    vignetteIntensity = 0.4f,
                    vignetteMaxValue = 0.5f,
                }
            );
        var veil = Show(new Image { Color = new(1, 0, 0, 0.5f) }, 40, 40);

        Picture AtRest()
        {
            Draw();
            Draw();
            return Draw();
        }

        var picture = AtRest();
        var withVeil = view.Renderer.DrawCalls;
        veil.Active = false;
        AtRest();
        Assert.Equal(withVeil, view.Renderer.DrawCalls + (underAnEffect ? 1 : 0));
        AssertNear(new(0.5f, 0, 0.5f), At(picture, 0, 0));
        AssertNear(Blue, At(picture, 30, 0));
    }

    // The map's letters are the top right, bottom right, bottom left and top left quarters, the centre and a corner.
    [LinuxTheory]
    [InlineData(0, 0, FillMode.Horizontal, 1, "######")]
    [InlineData(40, 0, FillMode.Horizontal, 1, "#####.")]
    [InlineData(0, 30, FillMode.Horizontal, 1, "####.#")]
    [InlineData(0, 0, FillMode.Horizontal, 0.4f, "..##..")]
    [InlineData(0, 0, FillMode.Radial, 0.25f, "#...##")]
    [InlineData(0, 0, FillMode.Radial, 0.7f, "###.##")]
    public void AnImageCoversWhatItsShapeSays(
        float radius,
        float border,
        FillMode mode,
        float amount,
        string map
    )
    {
        Show(
            new Image
            {
                Color = Red,
                CornerRadius = radius,
                Border = border,
                FillMode = mode,
                FillAmount = amount,
            },
            210,
            210
        );

        var picture = Draw();

        (int X, int Y)[] points = [(85, 85), (85, -85), (-85, -85), (-85, 85), (4, 4), (102, 102)];
        Assert.Equal(
            map,
            string.Concat(points.Select(point => At(picture, point.X, point.Y).R > 0.9f ? '#' : '.'))
        );
    }

    [LinuxFact]
    public void LettersAndMeshesAreFadedByTheirGroupAndCutByTheirClipper()
    {
        var clipper = Show(new Clipper(), 200, 40).With(new CanvasGroup { Alpha = 0.5f });
        clipper.Add(
            new SceneObject()
                .With(
                    new Label
                    {
                        Text = "I",
                        Size = 150,
                        Color = Red,
                    }
                )
                .Sized(100, 200)
                .At(Anchor.Center, -50),
            new SceneObject()
                .With(
                    new MeshView
                    {
                        Mesh = Cube,
                        Scale = 80,
                        Material = new("cube", Shading.Unlit) { Color = Red },
                    }
                )
                .At(Anchor.Center, 50)
        );

        var picture = Draw();

        foreach (var x in (int[])[-50, 50])
        {
            AssertNear(new(0.5f, 0, 0.5f), At(picture, x, 10));
            AssertNear(Blue, At(picture, x, 30));
        }
        AssertNear(Blue, At(picture, -30, 10));
    }

    [LinuxFact]
    public void SpritesStayWholeWhenTheyOverflowTheAtlas()
    {
        Show(new Image { Sprite = new("particles/disc"), Color = Red }, 40, 40);
        var large = Show(new Image { Sprite = new("particles/ring") }, 0, 0);
        for (var side = 400; side < 1500; side += 100)
        {
            large.Sized(side, side);
            var picture = Draw();
            AssertNear(Red, At(picture, 0, 14));
            AssertNear(Blue, At(picture, 18, 18));
            AssertNear(Blue, At(picture, 60, 0));
        }
    }

    [LinuxFact]
    public void AnInterfaceThatOverflowsTheAtlasLeavesTheViewBelowItDrawnOnce()
    {
        var green = new Color(0, 1, 0);
        Model(Cube, new("crate") { Color = Red });
        Show(new Image { Sprite = new("particles/disc"), Color = green }, 30, 30).Placed(60, 0, 0);
        var large = Show(new Image { Sprite = new("particles/ring") }, 500, 500);
        // The interface is new, as it is again below, and so drawn straight over the view.
        Draw();
        var calls = view.Renderer.DrawCalls;

        // Too large for what is left, and then for the atlas as it is: emptied, and then grown.
        large.Sized(600, 600);
        var picture = Draw();

        Assert.Equal(calls, view.Renderer.DrawCalls);
        AssertNear(Red, At(picture, 0, 0));
        AssertNear(green, At(picture, 60, 0));
    }

    [LinuxFact]
    public void WhatTheViewAndTheInterfaceShowTogetherGrowsTheAtlasRatherThanEmptyingItEachFrame()
    {
        // Each of the two fits the atlas alone, but not both: the sprites take 728 and 366 texels a side.
        Show(new Image { Sprite = new("particles/ring") }, 500, 500);
        Draw();
        var sparks = new ParticleSystem
        {
            Burst = 1,
            Size = new(40),
            Life = new(10),
            Colors = [Red],
        };
        new SceneObject().With(sparks).Spawn();
        sparks.Play();

        var pictures = Enumerable
            .Range(0, 6)
            .Select(_ => (Picture: Draw(), view.Renderer.DrawCalls))
            .ToList();

        Assert.All(pictures, it => AssertNear(Red, At(it.Picture, 0, 0)));
        Assert.True(pictures[^1].DrawCalls < pictures[0].DrawCalls, "The frame is drawn twice each time.");
    }

    [LinuxFact]
    public void PiecesShareADrawCallAndDroppedMeshesLeaveTheGpu()
    {
        Draw();
        var (bareCalls, bareUploads) = (view.Renderer.DrawCalls, view.Renderer.Uploads);
        var pieces = Enumerable
            .Range(0, 50)
            .Select(i => Model(Cube, new("own") { Color = new(i / 50f, 0, 0) }))
            .ToList();
        Model(new MeshBuilder().Sphere(1).Build(), new("out of sight")).Placed(100, 0, 0);

        Draw();
        Assert.Equal((bareCalls + 1, bareUploads + 1), (view.Renderer.DrawCalls, view.Renderer.Uploads));

        pieces.ForEach(piece => piece.Destroy());
        for (var frame = 0; frame < 40; frame++)
            Draw();
        Assert.Equal(bareUploads, view.Renderer.Uploads);
    }

    [LinuxFact]
    public void WhatRestsOnShowKeepsItsCopiesThoughNothingDrawsItAgain()
    {
        // Once they rest in the kept picture the surfaces are no longer drawn, and their copies must not go
        // only to be made again when the picture is next drawn.
        var floor = new Material("floor", Shading.Unlit) { Color = Red, IsBackdrop = true };
        Model(new MeshBuilder().Plane(9, 9).Build(), floor);
        var sign = new Material("sign") { Texture = new Texture(2, 2, (_, _) => Blue), IsBackdrop = true };
        Model(new MeshBuilder().Plane(1, 1).Build(), sign).Placed(3, 0.01f, 3);
        Draw();
        var shown = view.Renderer.Uploads;

        var firstCalls = view.Renderer.DrawCalls;
        for (var frame = 0; frame < 80; frame++)
            Draw();
        Assert.True(view.Renderer.DrawCalls < firstCalls, "The surfaces never came to rest.");
        Assert.Equal(shown, view.Renderer.Uploads);
    }

    [LinuxTheory]
    [InlineData(20, 0, false)]
    [InlineData(0, -20, false)]
    [InlineData(5.8f, 0, true)]
    [InlineData(0, 0, true)]
    public void ParticlesAreDrawnOnlyWhereTheyCanBeSeen(float x, float z, bool isSeen)
    {
        Draw();
        var bareCalls = view.Renderer.DrawCalls;
        var sparks = new ParticleSystem
        {
            Burst = 1,
            Size = new(1),
            Life = new(10),
            Colors = [Red],
        };
        new SceneObject().With(sparks).Placed(x, 0, z).Spawn();
        sparks.Play();

        var picture = Draw();

        Assert.Equal(bareCalls + (isSeen ? 1 : 0), view.Renderer.DrawCalls);
        if (x == 0 && z == 0)
            Assert.True(At(picture, 0, 0).R > 0.5f);
    }

    [LinuxFact]
    public void DrawingABusyFrameAgainAllocatesNothing()
    {
        camera.DestroyNow();
        RendererShots.Compose().Spawn();
        // Something that moves, and whose shadow is drawn again each frame over what rests.
        var mover = Model(Cube, new("mover"));
        host.Wait(1);
        for (var frame = 0; frame < 30; frame++)
        {
            mover.Placed(0.1f * frame, 1, 0);
            view.Draw(host.Runtime);
        }

        mover.Placed(3.1f, 1, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        view.Draw(host.Runtime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [LinuxFact]
    public void AMeshFinerThanThePixelsKeepsItsOutline()
    {
        // Its units are as small on the screen as those of something far down the bonus run.
        var ball = new MeshBuilder().Sphere(10, sides: 200).Build();
        Model(ball, new("ball", Shading.Unlit) { Color = Red }).Scaled(0.2f);

        var picture = Draw();

        foreach (var (right, up) in new[] { (1, 0), (0, 1), (-1, 0), (0, -1) })
        {
            AssertNear(Blue, At(picture, 42 * right, 42 * up));
            for (var pixels = 0; pixels <= 37; pixels++)
                AssertNear(Red, At(picture, pixels * right, pixels * up));
        }
    }

    // Its units are as small on the screen as those of a hoop far down the bonus run, and its tube is a few
    // pixels thick: drawn as the hoop made for the distance, and, a little nearer, as the hoop itself.
    [LinuxTheory]
    [InlineData(0.3f)]
    [InlineData(0.9f)]
    public void AFarHoopKeepsItsWholeRing(float scale)
    {
        Model(TrackMeshes.Checkpoint, TrackMeshes.Course).Scaled(scale);

        var picture = Draw();

        var radius = 5.4f * scale * 20;
        for (var degrees = 0; degrees < 360; degrees += 3)
        {
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            var onRing = At(picture, (int)MathF.Round(radius * cos), (int)MathF.Round(radius * sin));
            Assert.False(IsNear(Blue, onRing, 0.1f), $"The ring breaks at {degrees} degrees: {onRing}.");
        }
    }

    static SceneObject Model(Mesh mesh, Material material) =>
        new SceneObject().With(new MeshRenderer { Mesh = mesh, Material = material }).Spawn();

    static Color At(Picture picture, int right, int up) => picture[Side / 2 + right, Side / 2 - up];

    // Every pixel, to the tolerance given: none, or a shade of rounding.
    static void AssertAlike(Picture expected, Picture actual, float tolerance = 0)
    {
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
            if (tolerance == 0)
                Assert.Equal(expected[x, y], actual[x, y]);
            else
                AssertNear(expected[x, y], actual[x, y], tolerance);
    }

    static void AssertNear(Color expected, Color actual, float tolerance = 0.02f) =>
        Assert.True(IsNear(expected, actual, tolerance), $"Expected {expected} but drew {actual}");

    static bool IsNear(Color expected, Color actual, float tolerance) =>
        Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B))
        < tolerance * 2;

    SceneObject Show(Component content, float width, float height) =>
        new SceneObject().With(content).Sized(width, height).Spawn(canvas);

    Picture Draw()
    {
        host.Step();
        return view.Draw(host.Runtime).Capture();
    }
}
