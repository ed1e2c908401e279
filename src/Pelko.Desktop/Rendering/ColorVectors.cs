namespace Pelko.Desktop;

/// <summary>Colours in the form that shaders take.</summary>
static class ColorVectors
{
    public static Vector4 Premultiplied(this Color color, float alpha = 1) =>
        new Vector4(color.R, color.G, color.B, 1) * Math.Clamp(color.A * alpha, 0, 1);
}
