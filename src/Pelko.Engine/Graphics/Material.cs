namespace Pelko.Engine;

/// <summary>How a surface answers light.</summary>
public enum Shading
{
    /// <summary>Sun, shade and shadows. On an opaque surface, what its colour lacks of full alpha is glow.</summary>
    Lit,
    Unlit,

    /// <summary>Lit, with moving ripples and glints.</summary>
    Water,

    /// <summary>
    /// Fills the view behind everything, whatever the mesh, with the texture's gradient: v runs from the
    /// bottom of the window to its top.
    /// </summary>
    Sky,
}

/// <summary>How a surface meets what is behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>A surface's look. Its colour is "_Color" × texture × vertex colour.</summary>
public sealed class Material(string name, Shading shading = Shading.Lit, Blending blending = Blending.Opaque)
{
    public string Name { get; } = name;
    public Shading Shading { get; } = shading;
    public Blending Blending { get; } = blending;
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From matt, 0, to polished, 1.</summary>
    public float Glossiness { get; set; } = 0.3f;

    /// <summary>The colour that the fog takes; clear for the sky behind the surface.</summary>
    public Color FogColor { get; set; }

    /// <summary>The surface fades into fog between these heights; when they are equal it does not.</summary>
    public float FogTop { get; set; }
    public float FogBottom { get; set; }

    /// <summary>A least amount of fog, for distant things.</summary>
    public float Haze { get; set; }

    /// <summary>Scenery that may be drawn once and kept while it stands still, as whatever casts a shadow is.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>Spares a backdrop from being drawn again where the shadow of something moving may fall.</summary>
    public bool IgnoresMovingShadows { get; init; }

    /// <summary>Far cheaper, and as good on what is flat or matt; no shadow falls on it.</summary>
    public bool IsShadedAtCorners { get; init; }

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Sets a colour property by name; an unknown name is ignored.</summary>
    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case "_Color":
                Color = value;
                break;
            case "_Emission":
                Emission = value;
                break;
            case "_FogColor":
                FogColor = value;
                break;
        }
    }

    /// <summary>Sets a number property by name; an unknown name is ignored.</summary>
    public void SetFloat(string property, float value)
    {
        switch (property)
        {
            case "_Glossiness":
                Glossiness = value;
                break;
            case "_FogTop":
                FogTop = value;
                break;
            case "_FogBottom":
                FogBottom = value;
                break;
            case "_Haze":
                Haze = value;
                break;
        }
    }
}
