using Pelko.Art;

namespace Pelko.Scenes;

/// <summary>What the looks of pieces and effects are put together from.</summary>
static class Props
{
    /// <summary>A solid, by default of the pieces' glossy plastic.</summary>
    public static SceneObject Solid(Mesh mesh, Material? material = null) =>
        new SceneObject("model").With(
            new MeshRenderer { Mesh = mesh, Material = material ?? PieceMaterials.Toy }
        );

    /// <summary>A solid that casts no shadow, because it is flat, far away or always moving.</summary>
    public static SceneObject Ornament(Mesh mesh, Material? material = null)
    {
        var ornament = Solid(mesh, material);
        ornament.Get<MeshRenderer>().CastsShadow = false;
        return ornament;
    }

    /// <summary>A shape made of coloured light.</summary>
    public static SceneObject Glow(Mesh mesh, Color tint) =>
        new SceneObject("glow").With(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = PieceMaterials.Light,
                Tint = tint,
            }
        );

    /// <summary>A particle system on an object of its own, at a height.</summary>
    public static SceneObject At(this ParticleSystem system, float height) =>
        new SceneObject("particles").With(system).Placed(0, height, 0);

    /// <summary>Emitters that play as one, through the system that is returned.</summary>
    public static ParticleSystem Effect(params IEnumerable<SceneObject> emitters)
    {
        var lead = new ParticleSystem();
        new SceneObject("effect").With(lead).Add(emitters);
        return lead;
    }

    /// <summary>A hidden effect that plays whenever it is shown.</summary>
    public static SceneObject OnShow(params IEnumerable<SceneObject> emitters)
    {
        var effect = Effect(emitters);
        var start = AnimationClip.Once(0, _ => effect.Play());
        return effect.Object.With(new Animator().State("play", start)).Hidden();
    }

    /// <summary>As <see cref="OnShow"/>, and it hides again when it is spent.</summary>
    public static SceneObject OneShot(params IEnumerable<SceneObject> emitters)
    {
        var effect = OnShow(emitters);
        return effect.With(new ParticleAutoDisable { target = effect, ps = effect.Get<ParticleSystem>() });
    }

    /// <summary>Turns about its upright axis, bobbing around a height.</summary>
    public static SceneObject Hovering(this SceneObject target, float height, float bob, float seconds = 3) =>
        target.Looping(
            seconds,
            t => target.Placed(0, height + bob * Motion.Wave(t), 0).Turned(0, 360 * t, 0)
        );

    /// <summary>Wraps an object in one that pops it up while a condition holds, and hides it otherwise.</summary>
    public static SceneObject ShownWhile(this SceneObject target, Func<bool> condition)
    {
        var animator = new Animator()
            .State("hidden", AnimationClip.Hold(() => target.Active = false))
            .State("shown", AnimationClip.Once(0.25f, t => target.Scaled(Ease.BackOut.At(t)).Active = true))
            .When(_ => condition(), "shown")
            .When(_ => !condition(), "hidden");
        return new SceneObject(target.Name).With(animator).Add(target.Hidden());
    }

    /// <summary>A light that shoots up from the floor and fades, each time that it is shown.</summary>
    public static SceneObject Shaft(Color color, float height)
    {
        var beam = Glow(PieceMeshes.Beam, color);
        return beam.With(new Animator().State("rise", AnimationClip.Once(0.5f, Pose)));

        void Pose(float t)
        {
            beam.LocalScale = new Vector3(1.1f, height * Ease.CubicOut.At(t), 1.1f);
            beam.Get<MeshRenderer>().Tint = color.WithAlpha(1 - t * t);
        }
    }

    /// <summary>Puffs of dust along the way of whatever carries it, from half a unit above the floor.</summary>
    public static SceneObject DustTrail()
    {
        var dust = Particles.Dust(2, 0.5f);
        return new SceneObject("trail").Add(dust.At(-0.4f).With(new TrailEmitter { Particles = dust }));
    }
}
