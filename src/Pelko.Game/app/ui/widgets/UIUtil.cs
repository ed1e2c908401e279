namespace Pelko.App;

/// <summary>Binds clicks and fills lists.</summary>
public static class UIUtil
{
    /// <summary>
    /// Runs an action at the clicks of the object's button, for as long as the object lives. Of several
    /// clicks in one frame only the first counts: the rest hit a screen that had no chance to answer it.
    /// </summary>
    public static void GetClickObserver(SceneObject target, Action onClick) =>
        target.Get<Button>().Clicked.DistinctUntilChangedBy(_ => Time.Frame).Subscribe(_ => onClick());

    public static Builder<TData> CreateItem<TData>(IEnumerable<TData> data) => new(data);

    /// <summary>The entries of a list that is about to be filled.</summary>
    public readonly struct Builder<TData>(IEnumerable<TData> m_data)
    {
        /// <summary>Makes one item per entry under the target and hands each its entry.</summary>
        public void Run<TItem>(
            SceneObject target,
            Template template,
            Action<TData, TItem> callback,
            bool clear = true
        )
            where TItem : Component
        {
            if (clear)
                YbUtil.DestoryChildren(target);
            foreach (var entry in m_data)
                callback(entry, template().Spawn(target).Get<TItem>());
        }
    }
}
