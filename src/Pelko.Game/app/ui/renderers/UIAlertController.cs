namespace Pelko.App;

/// <summary>The alert with one button.</summary>
public sealed class UIAlertController : Singleton<UIAlertController>
{
    Action? m_eventOk;

    public required GameObjectVisibility m_gov { get; init; }
    public required Label m_title { get; init; }
    public required Label m_content { get; init; }
    public required Label m_buttonText { get; init; }

    public void Open(string? title, string? content, string? buttonText, Action? ok = null)
    {
        (m_title.Text, m_content.Text, m_buttonText.Text) = (title ?? "", content ?? "", buttonText ?? "");
        m_eventOk = ok;
        m_gov.SetVisible(true);
    }

    public void OnClick()
    {
        m_eventOk?.Invoke();
        OnClose();
    }

    public void OnClose() => m_gov.SetVisible(false);
}
