namespace Pelko.App;

/// <summary>The full-screen cover under which a board is rebuilt.</summary>
public sealed class AnimationLoaderRenderer : Component
{
    /// <summary>As a delay: the cover's own duration.</summary>
    public const float OwnDuration = -1;

    int requests;
    IDisposable? m_hush;

    /// <summary>Answers the triggers "cover" and "uncover".</summary>
    public required Animator m_animator { get; init; }
    public required SceneObject m_content { get; init; }
    public float m_coverDuration { get; init; } = 1;

    public void Cover(Action? onCover)
    {
        Play("cover");
        After(
            m_coverDuration,
            () =>
            {
                // What happens on a board that nobody can see is not heard either.
                if (m_hush is null)
                {
                    m_hush = Audio.Hush();
                    m_hush.Until(Destroyed);
                }
                onCover?.Invoke();
            }
        );
    }

    public void UnCover(Action? unCover = null, float delay = OwnDuration)
    {
        // Screens put away under the cover go at once, as soon as the store tells them: their exit would only
        // show through the opening iris.
        var settle = MainDux.Subject.Take(1).Subscribe(_ => PutAwayHiddenScreens());
        var request = Play("uncover");
        After(
            delay == OwnDuration ? m_coverDuration : delay,
            () =>
            {
                settle.Dispose();
                unCover?.Invoke();

                // The cover may be closing again by now.
                if (request != requests)
                    return;
                m_content.Active = false;
                m_hush?.Dispose();
                m_hush = null;
            }
        );
    }

    static void PutAwayHiddenScreens()
    {
        foreach (var screen in World.FindAll<GameObjectVisibility>())
            if (!screen.isVisible)
                screen.SetVisible(false, force: true);
    }

    int Play(string trigger)
    {
        m_content.Active = true;
        m_animator.SetTrigger(trigger);
        return ++requests;
    }
}
