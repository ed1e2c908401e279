namespace Pelko.Board;

/// <summary>At every opening of a level, ends all the lessons beside it and begins that level's.</summary>
public sealed class TutoActivatorRenderer : Component
{
    TutoBase[] m_items = [];

    protected override void OnStart()
    {
        m_items = [.. Object.Components.OfType<TutoBase>()];
        MainDux.Watch(state => state.sceneMetaData.version).Subscribe(_ => Switch()).Until(Destroyed);
    }

    void Switch()
    {
        foreach (var item in m_items)
            item.Deactivate();
        foreach (var item in m_items.Where(item => item.m_level == MainDux.State.LevelNumber))
            item.Activate();
    }
}
