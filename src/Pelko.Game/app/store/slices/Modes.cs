namespace YbDux;

/// <summary>Which kind of stage is being played.</summary>
public enum GameMode
{
    main,
    collect,
}

/// <summary>What covers the board while it moves by itself.</summary>
public enum Overlay
{
    Disable,
    Timewrap,
    Puppet,
}
