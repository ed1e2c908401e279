namespace Pelko.Harness;

/// <summary>A fresh folder that is deleted on disposal.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pelko-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
