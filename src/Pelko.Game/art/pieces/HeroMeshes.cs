/*
 * Builds the hero's parts once, as shared meshes that HeroRig hangs on its scene objects. A chain
 * sets the paint, adds a shape, then scales, turns, places and mirrors that shape, so the order of
 * calls matters. A part's origin is its pivot, and the offsets and scales in HeroRig rely on that.
 * Face picks one of four ready pairs of eyes by mood.
 */
using static Pelko.Art.PieceColors;

namespace Pelko.Art;

/// <summary>The parts of Mr. Pelko, who faces +z. Each is modelled around the joint that moves it.</summary>
public static class HeroMeshes
{
    /// <summary>
    /// The neck's centre at 0.43, raised by the 0.1 at which HeroRig places the body, meets the
    /// head's joint at 0.53. The cones on the back share x = 0.085 and z = -0.26 with the flames,
    /// so move them together.
    /// </summary>
    public static readonly Mesh Body = new MeshBuilder()
        .Paint(Orange)
        .Lathe(
            [
                new(0, 0),
                new(0.15f, 0.01f),
                new(0.235f, 0.07f),
                new(0.26f, 0.18f),
                new(0.235f, 0.32f),
                new(0.17f, 0.41f),
                new(0, 0.42f),
            ],
            18
        )
        .Paint(Ink)
        .Cylinder(0.13f, 0.1f)
        .At(0, 0.43f, 0)
        .Paint(Shell)
        .Cylinder(0.105f, 0.05f, bevel: 0.015f)
        .Turned(86, 0, 0)
        .At(0, 0.2f, 0.24f)
        .Paint(Gold, glow: 0.7f)
        .Sphere(0.06f)
        .Scaled(1, 1, 0.5f)
        .At(0, 0.2f, 0.265f)
        .Paint(0xc3c9ee)
        .Capsule(0.075f, 0.28f, 10)
        .At(0.085f, 0.24f, -0.26f)
        .Mirrored()
        .Paint(Slate)
        .Cone(0.07f, 0.04f, 0.07f, sides: 10)
        .At(0.085f, 0.08f, -0.26f)
        .Mirrored()
        .Build();

    /// <summary>
    /// The base lies at y = 0, so the head tilts about its underside. The dark front reaches z =
    /// 0.155 + 0.13 = 0.285, and HeroRig sets the eyes against it at 0.283.
    /// </summary>
    public static readonly Mesh Head = new MeshBuilder()
        .Paint(0xf0f0ff, glow: 0.1f)
        .Box(0.62f, 0.48f, 0.52f, bevel: 0.19f, steps: 4)
        .At(0, 0.24f, 0)
        .Paint(Ink)
        .Box(0.5f, 0.32f, 0.26f, bevel: 0.12f, steps: 3)
        .At(0, 0.235f, 0.155f)
        .Paint(Orange)
        .Cylinder(0.105f, 0.08f, bevel: 0.025f, sides: 12)
        .Turned(0, 0, 90)
        .At(0.315f, 0.23f, 0)
        .Mirrored()
        .Paint(Cyan, glow: 1)
        .Torus(0.042f, 0.011f, 6, degrees: 180)
        .Scaled(1, 1, 0.7f)
        .Turned(90, 0, 0)
        .At(0, 0.168f, 0.277f)
        .Paint(Slate)
        .Dome(0.06f, 10)
        .At(0, 0.47f, 0)
        .Build();

    public static readonly Mesh Antenna = new MeshBuilder()
        .Paint(Ink)
        .Rod(default, new(0, 0.18f, 0), 0.016f, sides: 7)
        .Paint(Gold, glow: 0.6f)
        .Sphere(0.065f)
        .At(0, 0.21f, 0)
        .Build();

    /// <summary>One unit long, along +z.</summary>
    public static readonly Mesh Arm = new MeshBuilder()
        .Paint(Slate)
        .Rod(default, Vector3.UnitZ, 0.036f)
        .Build();

    public static readonly Mesh Hand = new MeshBuilder().Paint(Orange).Sphere(0.085f).Build();

    public static readonly Mesh Foot = new MeshBuilder()
        .Paint(Ink)
        .Box(0.17f, 0.12f, 0.25f, bevel: 0.055f, steps: 2)
        .At(0, 0.06f, 0.03f)
        .Build();

    /// <summary>
    /// The profile hangs from y = 0, so scaling y by Thrust lengthens it downward while the top
    /// stays put: at 1.4 it reaches down 0.588.
    /// </summary>
    public static readonly Mesh Flames = new MeshBuilder()
        .Paint(Gold, glow: 1)
        .Lathe([new(0, -0.42f), new(0.05f, -0.2f), new(0.07f, -0.08f), new(0.04f, 0)], 8)
        .At(0.085f, 0, 0)
        .Mirrored()
        .Build();

    static readonly Mesh OpenEyes = Eyes(eye => eye.Capsule(0.043f, 0.15f, 10).Scaled(1, 1, 0.4f));
    static readonly Mesh SmilingEyes = Eyes(
        eye => eye.Torus(0.052f, 0.021f, 8, degrees: 180).Turned(-90, 0, 0),
        y: -0.02f
    );
    static readonly Mesh NarrowEyes = Eyes(eye =>
        eye.Capsule(0.03f, 0.14f, 8).Scaled(1, 1, 0.5f).Turned(0, 0, -62)
    );
    static readonly Mesh DroopingEyes = Eyes(
        eye => eye.Capsule(0.026f, 0.13f, 8).Scaled(1, 1, 0.5f).Turned(0, 0, 66),
        y: -0.02f
    );

    /// <summary>
    /// Calm, like any undefined value, gets the open eyes.
    /// </summary>
    public static Mesh Face(Mood mood) =>
        mood switch
        {
            Mood.Happy => SmilingEyes,
            Mood.Determined => NarrowEyes,
            Mood.Sad => DroopingEyes,
            _ => OpenEyes,
        };

    /// <summary>
    /// The model is shaped around its own centre before it is moved aside and mirrored, so one tilt
    /// gives both eyes opposite slants.
    /// </summary>
    static Mesh Eyes(Func<MeshBuilder, MeshBuilder> model, float y = 0) =>
        model(new MeshBuilder().Paint(Cyan, glow: 1)).At(0.1f, y, 0).Mirrored().Build();
}
