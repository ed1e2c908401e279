namespace Pelko.Meta;

/// <summary>A hint by the booster bar. It fades through the canvas group beside it, and moves while it shows.</summary>
public abstract class BoosterMessage : Component
{
    Tween? m_fade;

    protected void Show(float delay = 0)
    {
        Hide();
        Get<Animator>().SetBool("active", true);
        m_fade = Animate(0, 1, 1, Ease.CubicOut, alpha => Get<CanvasGroup>().Alpha = alpha, delay: delay);
    }

    protected void Hide()
    {
        m_fade?.Dispose();
        Get<Animator>().SetBool("active", false);
        Get<CanvasGroup>().Alpha = 0;
    }

    protected override void OnCreate() => Hide();
}
