namespace Pelko.Board;

/// <summary>At every opening of a level, ends all the lessons beside it and begins that level's.</summary>
public sealed class TutoActivatorRenderer : Component
{
    protected override void OnStart() =>
        MainDux.Watch(state => state.sceneMetaData.version).Subscribe(_ => Switch()).Until(Destroyed);

    void Switch()
    {
        var items = Object.Components.OfType<TutoBase>().ToArray();
        foreach (var item in items)
            item.Deactivate();
        foreach (var item in items.Where(item => item.m_level == MainDux.State.LevelNumber))
            item.Activate();
    }
}
