namespace Pelko.Levels;

/// <summary>The small store, apart from the application's, that holds the level's palette entry.</summary>
public sealed class ColorDux : StoreHost<ColorDux, ColorState>
{
    protected override Store<ColorState> CreateStore() => new(new ColorState(), new ColorReducer.Reducer());
}
