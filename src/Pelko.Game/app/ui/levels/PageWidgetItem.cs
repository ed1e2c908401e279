/*
 * SetData fills the tile from a page item and keeps its number, which the click observer bound in
 * OnStart turns into a level to open.
 */
namespace Pelko.App;

/// <summary>One level's tile; a click opens the level.</summary>
public sealed class PageWidgetItem : Component
{
    int m_levelNumber;

    public required eColor[] m_color { get; init; }
    public required Label m_number { get; init; }
    public required Image m_bg { get; init; }
    public required Image m_lock { get; init; }

    public void SetData(Page.Item item)
    {
        var locked = item.state == Page.eState.locked;
        // The click handler reads this field when clicked, so a tile given new data opens the new
        // level without being bound again.
        m_levelNumber = item.number;
        Object.Name = m_number.Text = $"{item.number}";
        // First throws when m_color has no entry for the item's state, so each state in use needs
        // one.
        m_bg.Color = m_color.First(entry => entry.state == item.state).color;
        m_lock.Object.Active = locked;
        m_number.Object.Active = !locked;
        Get<Button>().Interactable = !locked;
    }

    protected override void OnStart() =>
        UIUtil.GetClickObserver(
            Object,
            () =>
                MainDux.Dispatch(
                    LevelReducer.ActionCreator.openLevel(
                        LevelService.Instance.GetLevelAtPosition(m_levelNumber)
                    )
                )
        );

    public readonly record struct eColor(Page.eState state, Color color);
}
