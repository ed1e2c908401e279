using Pelko.Art;

namespace Pelko.Scenes;

/// <summary>What the looks of pieces and effects are put together from.</summary>
static class Props
{
    /// <summary>A solid, by default of the pieces' glossy plastic.</summary>
    public static SceneObject Solid(Mesh mesh, Material? material = null) =>
        new SceneObject("model").With(new MeshRenderer { Mesh = mesh, Material = material ?? PieceMaterials.Toy });

    /// <summary>A solid that casts no shadow, because it is flat, far away or always moving.</summary>
    public static SceneObject Ornament(Mesh mesh, Material? material = null)
    {
        var ornament = Solid(mesh, material);
        ornament.Get<MeshRenderer>().CastsShadow = false;
        return ornament;
    }

    /// <summary>A shape made of coloured light.</summary>
    public static SceneObject Glow(Mesh mesh, Color tint) =>
        new SceneObject("glow").With(new MeshRenderer { Mesh = mesh, Material = PieceMaterials.Light, Tint = tint });

    /// <summary>A particle system on an object of its own, at a height.</summary>
    public static SceneObject At(this ParticleSystem system, float height) => new SceneObject("particles").With(system).Placed(0, height, 0);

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
        target.Looping(seconds, t => target.Placed(0, height + bob * Motion.Wave(t), 0).Turned(0, 360 * t, 0));
}
