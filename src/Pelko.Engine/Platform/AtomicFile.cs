namespace Pelko.Engine;

/// <summary>Writes files so that a reader, or a crash, finds either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) =>
        Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes)
    {
        var draft = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A draft that could not take the file's place would otherwise be left at every try.
            if (File.Exists(draft))
                File.Delete(draft);
            throw;
        }
    }
}
