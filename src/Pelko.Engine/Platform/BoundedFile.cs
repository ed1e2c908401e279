using System.Text;

namespace Pelko.Engine;

/// <summary>A file of appended lines that drops its older half when it outgrows a limit.</summary>
public sealed class BoundedFile(string path, int maxBytes = 512 * 1024) : IDisposable
{
    FileStream? stream;

    /// <summary>Why the last line could not be written, if it could not.</summary>
    public string? Failure { get; private set; }

    /// <summary>A line that cannot be written is lost: a full disk must not stop the game.</summary>
    public void AppendLine(string line)
    {
        Failure = null;
        try
        {
            stream ??= new FileStream(
                path,
                FileMode.Append,
                FileAccess.Write,
                FileShare.ReadWrite,
                bufferSize: 0
            );
            stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
            if (stream.Position > maxBytes)
                DropOlderHalf();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Failure = error.Message;
            Dispose();
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    void DropOlderHalf()
    {
        Dispose();
        var newer = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
