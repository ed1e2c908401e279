namespace YbDux;

/// <summary>One page of the level selection; <c>total</c> is the number of the next playable level.</summary>
public sealed record Page(Page.Item[] items, int total, int page)
{
    public enum eState
    {
        locked,

        /// <summary>The next level to play.</summary>
        unlock,
        success,
    }

    public bool back => items[0].number > 1;
    public bool next => items[^1].number < total;

    /// <summary>One level of a page.</summary>
    public sealed record Item(int number, eState state);
}
