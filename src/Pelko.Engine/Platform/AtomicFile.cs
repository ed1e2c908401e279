namespace Pelko.Engine;

/// <summary>Writes files so that a reader, or a crash, finds either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text)
    {
        var draft = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.tmp";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}
