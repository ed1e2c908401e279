namespace Pelko.Engine;

/// <summary>Grades the picture of the camera beside it.</summary>
public sealed class ColorGrading : Component
{
    /// <summary>Made by <see cref="Texture.Lut"/>; none leaves the colours as they are.</summary>
    public Texture? Lut { get; set; }

    /// <summary>0 is grey and 1 unchanged.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>The colour of the corners; its alpha is the strength.</summary>
    public Color VignetteColor { get; set; }
}

/// <summary>While enabled, blends a texture over the picture of the camera beside it.</summary>
public sealed class TextureBlend : Component
{
    public required Texture Texture { get; init; }

    /// <summary>Scales the texture's alpha.</summary>
    public float blendIntensity { get; set; }

    /// <summary>How far in from the corners the texture reaches: 1 is the centre.</summary>
    public float vignetteIntensity { get; set; }

    /// <summary>The strength at the corners, where 0.5 and above is full.</summary>
    public float vignetteMaxValue { get; set; }
}
