namespace Pelko.App;

/// <summary>Binds clicks and fills lists.</summary>
public static class UIUtil
{
    /// <summary>Runs an action at every click of the object's button, for as long as the object lives.</summary>
    public static void GetClickObserver(SceneObject target, Action onClick) => target.Get<Button>().OnClick(onClick);

    public static Builder<TData> CreateItem<TData>(IEnumerable<TData> data) => new(data);

    /// <summary>The entries of a list that is about to be filled.</summary>
    public readonly struct Builder<TData>(IEnumerable<TData> m_data)
    {
        /// <summary>Makes one item per entry under the target and hands each its entry.</summary>
        public void Run<TItem>(SceneObject target, Template template, Action<TData, TItem> callback, bool clear = true)
            where TItem : Component
        {
            if (clear)
                YbUtil.DestoryChildren(target);
            foreach (var entry in m_data)
                callback(entry, template().Spawn(target).Get<TItem>());
        }
    }
}
