namespace Pelko.Storage;

/// <summary>
/// Holds a quit while the save refuses changes that the game keeps, and asks the player. The writer goes on
/// trying meanwhile, and once it has saved them the game quits as asked.
/// </summary>
public sealed class QuitWhileUnsaved : Component
{
    public required GameObjectVisibility m_gov { get; init; }

    bool m_isQuitting;

    /// <summary>The player would rather wait, or see it saved another time.</summary>
    public void KeepPlaying()
    {
        m_isQuitting = false;
        m_gov.SetVisible(false);
    }

    public void QuitAnyway() => Device.Quit();

    protected override void OnStart()
    {
        var writer = SQLDB.writer;
        Runtime.Current.QuitRequests.Subscribe(Ask).Until(Destroyed);
        writer
            .Failing.Where(failing => !failing && m_isQuitting)
            .Subscribe(_ => Device.Quit())
            .Until(Destroyed);

        void Ask(QuitRequest request)
        {
            if (!writer.IsFailing)
                return;
            request.Hold();
            m_isQuitting = true;
            m_gov.SetVisible(true);
        }
    }
}
