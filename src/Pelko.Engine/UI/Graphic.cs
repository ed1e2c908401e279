namespace Pelko.Engine;

/// <summary>A vector picture that the host finds by name.</summary>
public sealed record Sprite(string Name);

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>Which part of an image its fill amount shows.</summary>
public enum FillMode
{
    /// <summary>From the left; a rounded image keeps both ends round.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, tinted and fitted whole into the rectangle, or else the rectangle itself, rounded.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>At most half the shorter side is used, so a large one makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Multiplies the colour at the bottom edge, for a vertical gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Above 0, only a border this thick is drawn.</summary>
    public float Border { get; set; }

    /// <summary>Blurs the edge over this width, inward, for shadows and glows.</summary>
    public float Softness { get; set; }
    public float FillAmount { get; set; } = 1;
    public FillMode FillMode { get; init; }

    /// <summary>Where a band of light crosses the image, from 0 to 1; there is none at either end.</summary>
    public float ShinePosition { get; set; }
}

/// <summary>Where lines sit between a label's sides.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>
/// Text, centred vertically and shrunk until it fits its rectangle. "&lt;sprite index=N&gt;" stands for
/// one of <see cref="Sprites"/>.
/// </summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The type size before any shrinking.</summary>
    public float Size { get; set; } = 48;
    public TextAlign Align { get; set; }

    /// <summary>Breaks lines between words; a line feed always breaks.</summary>
    public bool Wrap { get; set; }
    public IReadOnlyList<Sprite?> Sprites { get; set; } = [];

    /// <summary>A copy of the text drawn a little lower; clear for none.</summary>
    public Color Shadow { get; set; }

    /// <summary>A contour around the letters; clear for none.</summary>
    public Color Outline { get; set; }
}

/// <summary>A lit mesh in the interface, centred on the rectangle and seen without perspective.</summary>
public sealed class MeshView : Graphic
{
    public Mesh? Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Canvas units per unit of the mesh.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>How the mesh is turned before a viewer who looks along +z.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
}
