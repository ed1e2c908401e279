namespace Pelko.Engine;

/// <summary>The key light, shining along its object's forward axis, and the ambient light around it.</summary>
public sealed class Sunlight : Component
{
    public Color Color { get; set; } = Color.Hex(0xfff1dc);

    /// <summary>The ambient light on what faces up.</summary>
    public Color Sky { get; set; } = Color.Hex(0xb4bdf0);

    /// <summary>The ambient light on what faces down.</summary>
    public Color Ground { get; set; } = Color.Hex(0x8f86b8);

    /// <summary>Shadows are cast within this distance of the object's position; 0 for none.</summary>
    public float ShadowRadius { get; set; } = 8;

    /// <summary>Of several running lights, the one of the highest priority shines.</summary>
    public int Priority { get; init; }

    public static Sunlight? Current
    {
        get
        {
            Sunlight? best = null;
            foreach (var light in World.All<Sunlight>())
                if (light.IsRunning && (best is null || light.Priority > best.Priority))
                    best = light;
            return best;
        }
    }
}
