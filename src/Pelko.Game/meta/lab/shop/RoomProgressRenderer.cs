namespace Pelko.Meta;

/// <summary>Shows how much of the Lab is furnished.</summary>
public sealed class RoomProgressRenderer : Component
{
    public required Label m_text { get; init; }
    public required Image m_fill { get; init; }

    /// <summary>Shown when nothing is left to buy.</summary>
    public required SceneObject m_complete { get; init; }

    protected override void OnEnable() => RoomService.state.Subscribe(Show).Until(Disabled);

    void Show(RoomState state)
    {
        var (owned, all) = (state.m_items.Values.Count(item => item.isUnlocked), state.m_items.Count);
        m_text.Text = $"{owned} / {all}";
        m_fill.FillAmount = owned / (float)all;
        m_complete.Active = owned == all;
    }
}
