using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class StartRehearsalTests
{
    [Fact]
    public void ARehearsalPlaysFromTheSplashToTheFirstScreenOnAFolderOfItsOwn()
    {
        using var folder = new TempFolder();

        var (isReady, errors) = StartRehearsal.Play(folder.Path, new(540, 960));

        Assert.Empty(errors);
        Assert.True(isReady);
    }
}
