namespace YbDux;

/// <summary>What covers the board while it moves by itself.</summary>
public enum Overlay
{
    Disable,
    Timewrap,
    Puppet,
}
