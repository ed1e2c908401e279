/*
 * Packs a small content folder and checks the records that come out and the errors that bad files
 * cause. The constructor writes a sound folder with a config, one level and the build settings; a
 * test may then spoil or add a file before it calls Pack, which reads the folder. Errors are
 * expected as BadContentException, carrying the full path of the file at fault.
 */
using Pelko.Packer;

namespace Pelko.Tests.Packer;

public sealed class ContentPackerTests : IDisposable
{
    const string Level = "PC0T\n.N First\n.D 2\n.M d.0100w";

    readonly TempFolder content = new();

    public ContentPackerTests()
    {
        using var cipher = new YbAESStringCrypto(BuildSettings.Delivered.configKey);
        Directory.CreateDirectory(PathOf("levels"));
        // The shipped config is encrypted, so it is decrypted here to give the tests plain JSON
        // whose text they can replace.
        File.WriteAllText(PathOf("config.json"), cipher.Decrypt(DeliveredContent.Shipped.Config));
        // Written with Windows line ends and a final newline, though the record is expected to
        // hold Level itself: the packer has to even out both.
        File.WriteAllText(PathOf("levels/00.txt"), Level.Replace("\n", "\r\n") + "\r\n");
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName),
            PathOf(BuildSettings.FileName)
        );
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void ALevelFileBecomesItsRecord()
    {
        using var cipher = new YbAESStringCrypto(BuildSettings.Delivered.levelsKey);

        Assert.Equal(
            new LevelData
            {
                name = "First",
                difficulty = 2,
                resolutionMove = 3,
                data = Level,
            },
            LevelList.FromStringToLevelList(Pack().Catalogue).Read(0, cipher)
        );
    }

    [Theory]
    [InlineData("levels/00.txt", "PC0T", "PCzT", "[z]")]
    [InlineData("levels/00.txt", "PC0T", "0C0T", "one P")]
    [InlineData("levels/00.txt", "PC0T", "PCET", "elevator")]
    [InlineData("levels/00.txt", "PC0T", "PCGT\n:G cake,1", "gift")]
    [InlineData("levels/00.txt", ".N", ".n", ".N line")]
    [InlineData("levels/00.txt", "d.0100w", "d.010w", ".M line")]
    [InlineData("levels/00.txt", ".M d.0100w", ".M", "\".M\" has no value")]
    [InlineData("levels/00.txt", ".M d.0100w", ".M ", ".M line holds no moves")]
    [InlineData("levels/00.txt", ".M d.0100w", ".M .0100", "does not win")]
    [InlineData("levels/00.txt", ".M d.0100w", ".M \t ", ".M line holds no moves")]
    [InlineData("config.json", "\"life\"", "\"lives\"", "\"life\"")]
    [InlineData("config.json", "coins:", "coin:", "value not handled coin")]
    [InlineData("config.json", "\"price\":300", "\"price\":-300", "boosterShop.bomb")]
    [InlineData("config.json", "coins:1500", "coins:-1500", "goldShop")]
    [InlineData("config.json", "coins:150|", "coins:0|", "dailyGift")]
    [InlineData("config.json", "\"rate\"", "\"rate\": {}, \"rate\"", "'rate'")]
    [InlineData("build-settings.json", "\"cloudKey\": \"", "\"cloudKey\": \"x", "32")]
    public void ABadFileIsNamedWithTheReason(string file, string sound, string spoilt, string reason)
    {
        // A row has to quote text that is in the file. If nothing matched, the folder would stay
        // sound, Pack would not throw and the row would fail.
        File.WriteAllText(PathOf(file), File.ReadAllText(PathOf(file)).Replace(sound, spoilt));

        var bad = Assert.Throws<BadContentException>(Pack);

        Assert.Equal(PathOf(file), bad.File);
        Assert.Contains(reason, bad.Message);
    }

    [Fact]
    public void AGapInTheNumbersIsRefused()
    {
        // Level 00 exists and 01 does not, and the error names the file after the gap, as there is
        // no missing file to point at.
        File.WriteAllText(PathOf("levels/02.txt"), Level);

        Assert.Equal(PathOf("levels/02.txt"), Assert.Throws<BadContentException>(Pack).File);
    }

    DeliveredContent Pack() => ContentPacker.Pack(content.Path, PathOf(BuildSettings.FileName));

    /// <summary>
    /// GetFullPath also turns the forward slashes of a test row into the platform's own separators,
    /// which the comparison with the path in the exception relies on.
    /// </summary>
    string PathOf(string file) => Path.GetFullPath(file, content.Path);
}
