namespace Pelko.App;

/// <summary>Keeps another rectangle a little taller than its own.</summary>
public sealed class UIAutoHeight : Component
{
    public required UIRect m_parent { get; init; }
    public float m_extraSize { get; init; } = 100;

    protected override void OnCreate() =>
        Object.Rect.Resized += () => m_parent.Height = Object.Rect.Extent.Y + m_extraSize;
}
