namespace Pelko.App;

/// <summary>The alert with one button.</summary>
public sealed class UIAlertController : Singleton<UIAlertController>
{
    Action? m_eventOk;
    int m_opened;

    public required GameObjectVisibility m_gov { get; init; }
    public required Label m_title { get; init; }
    public required Label m_content { get; init; }
    public required Label m_buttonText { get; init; }

    /// <returns>What names this alert to <see cref="Close"/>.</returns>
    public int Open(string? title, string? content, string? buttonText, Action? ok = null)
    {
        (m_title.Text, m_content.Text, m_buttonText.Text) = (title ?? "", content ?? "", buttonText ?? "");
        m_eventOk = ok;
        m_gov.SetVisible(true);
        return ++m_opened;
    }

    /// <summary>Closes an alert that has said all it had to, unless another has taken its place.</summary>
    public void Close(int alert)
    {
        if (alert == m_opened)
            OnClose();
    }

    public void OnClick()
    {
        m_eventOk?.Invoke();
        OnClose();
    }

    public void OnClose() => m_gov.SetVisible(false);
}
