namespace Pelko.Levels;

/// <summary>Turns the number of each opened level into an entry of the palette.</summary>
public sealed class LevelColorController : Component
{
    int m_lastIndexLevel = -1;

    /// <summary>How many levels in a row share an entry.</summary>
    public int groupSize { get; init; } = 1;
    public required ColorData[] colorData { get; init; }

    protected override void OnStart() =>
        ColorDux
            .Subject.Select(state => state.colorIndex)
            .Where(index => index != m_lastIndexLevel)
            .Subscribe(switchLevel)
            .Until(Disabled);

    void switchLevel(int indexLevel)
    {
        m_lastIndexLevel = indexLevel;
        var entry = colorData[indexLevel / groupSize % colorData.Length];
        ColorDux.Dispatch(ColorReducer.ActionCreator.setActiveColor(entry));
    }

    /// <summary>One entry of the palette. Entries are told apart by reference.</summary>
    public sealed class ColorData
    {
        public required string name { get; init; }

        /// <summary>Each entry needs its own: the grading changes only when this does.</summary>
        public required Color mainColor { get; init; }
        public Color uiColor { get; init; }
        public Color vignetColor { get; init; }
        public Color waterColor { get; init; }
        public Texture? lut { get; init; }
        public Material? floor { get; init; }
        public Material? bottom { get; init; }
        public Material? bg { get; init; }

        /// <summary>The sky.</summary>
        public Material? overlay { get; init; }

        /// <summary>The ambient particles.</summary>
        public Template? fxPrefab { get; init; }

        /// <summary>The grading's saturation.</summary>
        public float vibrance { get; init; }
    }
}
