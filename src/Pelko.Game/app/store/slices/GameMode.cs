namespace YbDux;

/// <summary>Which kind of stage is being played.</summary>
public enum GameMode
{
    main,
    collect,
}
