namespace Pelko.Board;

/// <summary>The result of a push.</summary>
public enum ePushingState
{
    /// <summary>Something moved: cylinders, or the hero through a teleporter.</summary>
    obj,

    /// <summary>Not produced: the hero's passage counts as <see cref="obj"/>.</summary>
    hero,
    none,
}
