/*
 * Watches the store for the chosen panel and plays particles at the target, with isArmed blocking
 * repeats until three seconds after a change of level version.
 */
namespace Pelko.Levels;

/// <summary>Plays a burst on a target when a panel opens, at most once in each opened level.</summary>
public sealed class OnPanelOpenRunFX : Component
{
    const float RearmSeconds = 3;

    bool isArmed = true;

    public required Panel.Type m_panelType { get; init; }
    public required SceneObject m_trTarget { get; init; }
    public required ParticleSystem m_ps { get; init; }
    public Vector3 m_offset { get; init; }

    protected override void OnStart()
    {
        MainDux
            .Watch(state => state.sceneMetaData.version)
            .Subscribe(_ => After(RearmSeconds, () => isArmed = true))
            .Until(Destroyed);
        MainDux
            .States.Where(state => isArmed && state.panel.type == m_panelType)
            .Subscribe(_ => Play())
            .Until(Destroyed);
    }

    void Play()
    {
        // Later states with the panel still open pass the type test too, so only this cleared flag
        // keeps them from replaying the burst.
        isArmed = false;
        Object.Position = m_trTarget.Position + m_offset;
        m_ps.Play();
    }
}
