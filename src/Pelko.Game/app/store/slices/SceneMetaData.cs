namespace YbDux;

/// <summary>A request to show a level. Every one has a higher version than all before it.</summary>
public sealed class SceneMetaData(LevelData activeLevel)
{
    public LevelData activeLevel { get; } = activeLevel;
    public bool restart { get; init; }

    /// <summary>Return to the home screen, this level staying the active one.</summary>
    public bool goRoot { get; internal set; }
    public float delay { get; init; }
    public int version { get; } = ++Runtime.Local<Versions>().s_version;

    public SceneMetaData copy() =>
        new(activeLevel)
        {
            restart = restart,
            goRoot = goRoot,
            delay = delay,
        };

    sealed class Versions
    {
        public int s_version;
    }
}
