/*
 * Builds one scene that exercises the renderer's shadings, blending, text, images and particles,
 * and photographs it without opening a level. Compose joins two halves under one root: Diorama, a
 * small 3D model seen from above at a slant, and Interface, a canvas of 2D boxes. Both are put
 * together from small helpers and both show the shared Toy mesh. Run spawns the scene in a
 * headless host and waits a second to let the particles appear.
 */
using Pelko.Art;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>A test card with a little of everything that the renderer can draw.</summary>
public sealed class RendererShots : IShotScript
{
    static readonly Color Ink = Color.Hex(0x27305c);
    static readonly Color Go = Color.Hex(0x2fcf8f);
    static readonly Color Accent = Color.Hex(0x8d6bff);

    /// <summary>
    /// Body, head and glowing tip are stacked along y at 0.25, 0.75 and 1.15. The body's 0.25 is
    /// half its height of 0.5, which puts its foot at y 0, level with the tiles it is placed on.
    /// </summary>
    static readonly Mesh Toy = new MeshBuilder()
        .Paint(0xff8a4d)
        .Cylinder(0.28f, 0.5f, bevel: 0.06f)
        .At(0, 0.25f, 0)
        .Paint(0xffffff)
        .Sphere(0.3f, 16)
        .At(0, 0.75f, 0)
        .Paint(0xffc83d, glow: 1)
        .Sphere(0.08f)
        .At(0, 1.15f, 0)
        .Build();

    public void Run(Studio studio)
    {
        using var host = new HeadlessHost(studio.Setup);
        Compose().Spawn();
        host.Wait(1);
        studio.Take("card");
    }

    public static SceneObject Compose() => new SceneObject("test card").Add(Diorama(), Interface());

    static SceneObject Diorama()
    {
        // An orthographic lens keeps toys the same size at any depth. The lookup table maps each
        // colour to itself, so the grading adds only the vignette.
        var camera = new SceneObject().With(
            new Camera
            {
                Lens = new() { Orthographic = true, OrthographicSize = 6 },
            },
            new ColorGrading { Lut = Texture.Lut(color => color), VignetteColor = Ink.WithAlpha(0.25f) }
        );
        camera.Placed(-20, 20, -20).LookAt(new(0, -1.5f, 0));
        // One texel wide and two high: the pale row is y 0, the darker blue y 1.
        var sky = new Texture(1, 2, (_, y) => Color.Hex(y == 0 ? 0xa8e8e4 : 0x3e8ede));
        var plain = new Material("plain");
        // Rows of 3 by 4 put tile centres at x -1.5 to 0.5, and Placed shifts them by 1 to -0.5,
        // 0.5 and 1.5; z runs from -1.5 to 1.5. The tiles are 0.2 thick with their top at y 0. The
        // wall, 4 high around -2.2, reaches from their underside at -0.2 down to -4.2, where its
        // fog ends. Moving one part means moving the others.
        var tiles = new MeshBuilder().Paint(0xf6ecd8).Box(1, 0.2f, 1, bevel: 0.04f).At(-1.5f, -0.1f, -1.5f);
        return new SceneObject().Add(
            camera,
            new SceneObject().With(new Sunlight()).Turned(52, 110, 0),
            Model(null, new("sky", Shading.Sky) { Texture = sky }),
            Model(tiles.Row(3, 1, 0, 0).Row(4, 0, 0, 1).Build(), plain).Placed(1, 0, 0),
            Model(
                    new MeshBuilder().Paint(0xb97a68).Box(3, 4, 4).Build(),
                    new("wall") { FogTop = -1.5f, FogBottom = -4.2f }
                )
                .Placed(0.5f, -2.2f, 0),
            Model(new MeshBuilder().Paint(0x3fc0e8).Box(1, 1.5f, 4).Build(), new("water", Shading.Water))
                .Placed(-1.5f, -1, 0),
            Model(Toy, plain).Placed(-0.5f, 0, -0.5f),
            Model(Toy, new("polished") { Glossiness = 0.9f, Color = Go }).Placed(1.5f, 0, 0.5f),
            Model(Toy, new("glass", blending: Blending.Alpha) { Color = Accent.WithAlpha(0.5f) })
                .Placed(-0.5f, 0, 1.5f),
            Model(Toy, new("far") { Haze = 0.8f }).Placed(5, 0, 1).Scaled(2),
            new SceneObject().With(Sparks(ParticleShape.Glow, new(6), new(0.1f, 0.4f)))
        );
    }

    /// <summary>
    /// Lays out a title above and a panel below, in offsets from the canvas centre. Order counts,
    /// as later boxes go over earlier ones: the soft shadow precedes its panel, and the button its
    /// label. The shadow is 80 wider than the panel, 40 a side, and sits 20 lower. Parts that share
    /// a centre, such as the ring and heart at (120, -380), must be moved together. The accented
    /// sample text brings in letters and signs outside plain English.
    /// </summary>
    static SceneObject Interface() =>
        new SceneObject()
            .With(new Canvas())
            .Add(
                Box(
                    new Label
                    {
                        Text = "Mr. Pelko",
                        Size = 170,
                        Shadow = Ink.WithAlpha(0.6f),
                    },
                    900,
                    220,
                    0,
                    780
                ),
                Box(
                    new Image
                    {
                        Color = Ink.WithAlpha(0.5f),
                        CornerRadius = 90,
                        Softness = 60,
                    },
                    1060,
                    720,
                    0,
                    -610
                ),
                Box(new Image { CornerRadius = 60, BottomTint = Color.Hex(0xe6e0ff) }, 980, 640, 0, -590),
                Box(
                    new Image
                    {
                        Color = Go,
                        CornerRadius = 50,
                        ShinePosition = 0.3f,
                    },
                    440,
                    130,
                    -220,
                    -380
                ),
                Box(
                    new Label
                    {
                        Text = "Go on <sprite index=0> 25",
                        Size = 60,
                        Outline = Ink,
                        Sprites = [new("coin")],
                    },
                    400,
                    130,
                    -220,
                    -380
                ),
                Box(
                    new Image
                    {
                        Color = Accent,
                        CornerRadius = 99,
                        Border = 16,
                        FillMode = FillMode.Radial,
                        FillAmount = 0.7f,
                    },
                    140,
                    140,
                    120,
                    -380
                ),
                Box(new Image { Sprite = new("heart") }, 80, 80, 120, -380),
                Box(
                    new MeshView
                    {
                        Mesh = Toy,
                        Material = new("toy"),
                        Scale = 150,
                        Rotation = Maths.Euler(-20, 0, 0),
                    },
                    200,
                    200,
                    340,
                    -400
                ),
                Box(
                    new Image
                    {
                        Color = Accent,
                        CornerRadius = 99,
                        FillAmount = 0.6f,
                    },
                    880,
                    36,
                    0,
                    -530
                ),
                Box(
                    new Label
                    {
                        Text = "Poussez chaque cylindre sur un objectif ! Größe, añadir, 1 250 × ∞",
                        Color = Ink,
                        Wrap = true,
                    },
                    880,
                    130,
                    0,
                    -640
                ),
                Box(
                    new Label
                    {
                        Text = "Small print: To AVAIL yourself of a quick brown fox",
                        Size = 26,
                        Color = Ink,
                    },
                    880,
                    40,
                    0,
                    -740
                ),
                Box(new Image { Sprite = new("gem"), FillAmount = 0.6f }, 100, 100, -380, -830)
                    .Turned(0, 0, 15),
                Box(Sparks(ParticleShape.Star, new(800, 200, 0), new(20, 60)), 0, 0, 0, 780)
            );

    /// <summary>
    /// A null mesh is allowed; the sky is drawn that way, from its material alone.
    /// </summary>
    static SceneObject Model(Mesh? mesh, Material material) =>
        new SceneObject().With(new MeshRenderer { Mesh = mesh, Material = material });

    /// <summary>
    /// Sparks come with a size of 0 by 0, as their own Area sets the spread.
    /// </summary>
    static SceneObject Box(Component content, float width, float height, float x, float y) =>
        new SceneObject().With(content).Sized(width, height).At(Anchor.Center, x, y);

    /// <summary>
    /// Area and size follow the scale of the surroundings: 6 and 0.1 to 0.4 in the diorama, 800 by
    /// 200 and 20 to 60 on the canvas.
    /// </summary>
    static ParticleSystem Sparks(ParticleShape shape, Vector3 area, Vector2 size) =>
        new()
        {
            Shape = shape,
            Area = area,
            Size = size,
            Rate = 14,
            Local = true,
            Additive = true,
            PlayOnEnable = true,
        };
}
