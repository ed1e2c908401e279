namespace Pelko.App;

/// <summary>
/// Moves a component's object between two local positions: to <paramref name="m_hide"/> when the flag is
/// raised and back when it is lowered. The flag starts raised.
/// </summary>
public sealed class TrToggleTween(Component m_tr, Vector3 m_show, Vector3 m_hide, float m_duration)
{
    bool m_isShow = true;

    public void Show(bool isShow)
    {
        if (isShow == m_isShow)
            return;
        m_isShow = isShow;
        m_tr.Animate(
            isShow ? m_show : m_hide,
            isShow ? m_hide : m_show,
            m_duration,
            Ease.SineOut,
            position => m_tr.Object.LocalPosition = position
        );
    }
}
