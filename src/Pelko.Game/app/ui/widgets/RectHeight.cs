namespace Pelko.App;

/// <summary>Remembers an object's height so that it can be changed and put back.</summary>
public sealed class RectHeight(SceneObject target)
{
    readonly UIRect m_rect = target.Rect;
    readonly float m_height = target.Rect.Height;

    public void Reset() => Add(0);

    public void Add(float add) => m_rect.Height = m_height + add;
}
