namespace Pelko.Levels;

/// <summary>The phases of a board's build.</summary>
public enum eLoading
{
    /// <summary>The previous level still stands: drop what belonged to it.</summary>
    start,

    /// <summary>The new board is built: take start cells and values from it.</summary>
    ready,

    /// <summary>A frame later, when the new pieces have started: collect them and begin.</summary>
    completed,
}
