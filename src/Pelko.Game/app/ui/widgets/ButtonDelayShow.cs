namespace Pelko.App;

/// <summary>Holds back the button beside it for a while each time it is enabled.</summary>
public sealed class ButtonDelayShow : Component
{
    public required float m_delay { get; init; }

    protected override void OnEnable()
    {
        Show(false);
        After(m_delay, () => Show(true)).Until(Disabled);
    }

    void Show(bool shown)
    {
        Get<Button>().Interactable = shown;
        Get<CanvasGroup>().Alpha = shown ? 1 : 0;
    }
}
