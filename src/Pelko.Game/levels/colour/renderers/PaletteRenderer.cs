namespace Pelko.Levels;

/// <summary>Carries the active palette entry to something on its object, whenever the part that it shows changes.</summary>
/// <param name="last">The value that counts as shown already.</param>
/// <param name="startsWithCurrent">Otherwise it waits for the store's next change.</param>
public abstract class PaletteRenderer<T>(T? last = default, bool startsWithCurrent = true) : Component
{
    protected abstract T? Followed(LevelColorController.ColorData entry);

    protected abstract void Show(LevelColorController.ColorData entry);

    protected override void OnStart() =>
        (startsWithCurrent ? ColorDux.States : ColorDux.Subject)
            .Subscribe(state => Follow(state.colorData))
            .Until(Destroyed);

    void Follow(LevelColorController.ColorData entry)
    {
        var value = Followed(entry);
        if (EqualityComparer<T>.Default.Equals(value, last))
            return;
        last = value;
        Show(entry);
    }
}
