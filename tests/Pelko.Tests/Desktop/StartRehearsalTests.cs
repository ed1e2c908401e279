/*
 * Plays a whole start rehearsal in a temporary folder, then checks which leftover rehearsal
 * folders a sweep deletes.
 */
using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class StartRehearsalTests
{
    [Fact]
    public void ARehearsalPlaysFromTheSplashToTheFirstScreenOnAFolderOfItsOwn()
    {
        using var folder = new TempFolder();

        var (isReady, errors) = StartRehearsal.Play(folder.Path, new(540, 960));

        // Errors are checked first, so a failed rehearsal reports what went wrong and not just
        // that it was not ready.
        Assert.Empty(errors);
        Assert.True(isReady);
    }

    [Fact]
    public void OnlyTheFoldersOfRehearsalsLongAbandonedAreSwept()
    {
        using var temporary = new TempFolder();
        // Only the first folder has both the rehearsal prefix and an old write time; each of the
        // others lacks one of the two.
        var (abandoned, running, other) = (
            Folder("pelko-rehearsal-abandoned", TimeSpan.FromHours(1)),
            Folder("pelko-rehearsal-running", TimeSpan.FromSeconds(1)),
            Folder("someone-else", TimeSpan.FromHours(1))
        );

        StartRehearsal.SweepAbandoned(temporary.Path);

        Assert.Equal(
            (false, true, true),
            (Directory.Exists(abandoned), Directory.Exists(running), Directory.Exists(other))
        );

        string Folder(string name, TimeSpan age)
        {
            var path = Path.Combine(temporary.Path, name);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "save.db"), "");
            // The time is set last because creating the file inside would make the folder look
            // freshly written.
            Directory.SetLastWriteTimeUtc(path, DateTime.UtcNow - age);
            return path;
        }
    }
}
