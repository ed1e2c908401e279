namespace YbDux;

/// <summary>The store's mirror of the life count.</summary>
public sealed record Life(int amount);
