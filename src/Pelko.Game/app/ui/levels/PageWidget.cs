namespace Pelko.App;

/// <summary>The level selection: one page of levels, which opens on the page of the active level.</summary>
public sealed class PageWidget : Component
{
    public required SceneObject m_back { get; init; }
    public required SceneObject m_next { get; init; }
    public required SceneObject m_target { get; init; }
    public required Template m_itemSource { get; init; }

    public void Next() => MainDux.Dispatch(PageReducer.ActionCreator.Next());

    public void Back() => MainDux.Dispatch(PageReducer.ActionCreator.Back());

    protected override void OnStart()
    {
        MainDux
            .Watch(state => state.panel.type == Panel.Type.lvlSelection ? state.levelPage : null)
            // A click on a tile refreshes the page into an equal one, which must not pop again.
            .DistinctUntilChangedBy(page => (page?.page, page?.total))
            .WhereNotNull()
            .Subscribe(Sync)
            .Until(Destroyed);
        MainDux
            .Watch(state => state.LevelNumber)
            .SkipWhile(number => number == 0)
            .Subscribe(_ => Refresh())
            .Until(Destroyed);
    }

    static void Refresh() => MainDux.Dispatch(PageReducer.ActionCreator.Refresh());

    void Sync(Page page)
    {
        // A win or a cloud import moves the progress on without a change of level.
        if (page.total != PageReducer.totalLevelUnlocked)
            Refresh();
        m_back.Active = page.back;
        m_next.Active = page.next;
        UIUtil
            .CreateItem(page.items)
            .Run<PageWidgetItem>(m_target, m_itemSource, (item, tile) => tile.SetData(item));
        Animate(new Vector3(1, 0, 1), Vector3.One, 0.25f, Ease.QuadIn, scale => m_target.LocalScale = scale);
    }
}
