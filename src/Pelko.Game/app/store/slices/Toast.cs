namespace YbDux;

/// <summary>The last toast. Compared by reference, so that the same message can be shown twice.</summary>
public sealed class Toast(string? message = null, Sprite? icon = null)
{
    public string? message { get; } = message;
    public Sprite? icon { get; } = icon;
}
