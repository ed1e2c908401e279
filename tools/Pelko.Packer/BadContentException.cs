namespace Pelko.Packer;

/// <summary>A file cannot be delivered; the message says why.</summary>
public sealed class BadContentException(string file, string reason) : Exception(reason)
{
    public string File { get; } = file;
}
