/*
 * Checks small helpers one at a time: the level factor curve, countdown and price texts, focus
 * callbacks, a logger's level, a size-bounded file and the lines that reach the game's log. xUnit
 * builds a new instance for each case, so each case gets its own headless host and disposes it at
 * the end. Language, culture and the game's date are ambient, so a test sets them before it calls
 * the helper that reads them.
 */
using System.Globalization;

namespace Pelko.Tests.App;

public sealed class UtilityTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The ranges are passed highest first, so their order must not matter. Level 5 lies 4/9 of the
    /// way from 1 to 10 and gives 1 + 4/9; level 15 gives 2 + 4/9. Levels 0 and 40 take the nearest
    /// end value.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1.4444)]
    [InlineData(15, 2.4444)]
    [InlineData(40, 3)]
    public void TheFactorCurveIsLinearWithinRangesAndFlatOutside(int level, double factor) =>
        Assert.Equal(factor, YbUtil.GetFactor(level, [new(11, 20, 2, 3), new(1, 10, 1, 2)]), 0.001);

    /// <summary>
    /// Negative time reads as zero, and hours appear only when there are some. From one day on the
    /// seconds are dropped: 172740 is 86400 + 86340, which is 1 day and 23:59.
    /// </summary>
    [Theory]
    [InlineData(-120, "en", "00:00")]
    [InlineData(309, "en", "05:09")]
    [InlineData(11109, "en", "03:05:09")]
    [InlineData(172740, "en", "1 day 23:59")]
    [InlineData(176400, "en", "2 days 01:00")]
    [InlineData(172740, "fr", "1 jour 23:59")]
    [InlineData(176400, "de", "2 Tage 01:00")]
    [InlineData(176400, "es", "2 días 01:00")]
    public void CountdownsShowTheirLargestUnitsAndDaysInWords(int seconds, string language, string text)
    {
        Localization.CurrentLanguage = language;
        Assert.Equal(text, CustomTimeFormater.TimeLeftToString(TimeSpan.FromSeconds(seconds)));
    }

    /// <summary>
    /// The language decides grouping and where the symbol stands, the device culture decides the
    /// currency. An empty device name is the invariant culture, for which dollars are expected.
    /// </summary>
    [Theory]
    [InlineData("", "en", 15, "$15")]
    [InlineData("", "fr", 15, "15\u00a0$")]
    [InlineData("", "de", 2, "2\u00a0$")]
    [InlineData("", "es", 1500, "1500\u00a0$")]
    [InlineData("", "fr", 1500, "1\u00a0500\u00a0$")]
    [InlineData("fr-FR", "en", 6, "€6")]
    [InlineData("en-US", "de", 6, "6\u00a0$")]
    public void PricesAreWrittenAsTheLanguageWritesThemInTheDevicesCurrency(
        string device,
        string language,
        int price,
        string text
    )
    {
        // A failed assertion throws, so the culture is put back in a finally block; otherwise
        // later code on this thread would format under it.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(device);
        Localization.CurrentLanguage = language;
        try
        {
            Assert.Equal(text, TextFormat.Money(price));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void FocusRunsARoutineAgainOnlyAfterItsPause()
    {
        new SceneObject().With(new YbCoroutine(), new YbScheduler()).Spawn();
        List<string> runs = [];
        YbScheduler.RegisterOnFocus(() => Note("minutely"), 60, triggerNow: false);
        YbScheduler.RegisterOnFocus(() => Note("once"), 0, triggerNow: true);

        // The clock stands at 30, 61 and 62 seconds when focus returns. The minutely routine is
        // due at 61 only, since 62 is one second after its last run, and a pause of 0 gives a
        // single run.
        foreach (var seconds in new[] { 30, 31, 1 })
        {
            YbDate.AddTimeSpan(TimeSpan.FromSeconds(seconds));
            host.Runtime.SetFocus(true);
        }

        Assert.Equal(["once", "minutely"], runs);

        IEnumerable<Wait> Note(string name)
        {
            runs.Add(name);
            yield break;
        }
    }

    [Fact]
    public void ALoggerStaysAtErrorsOnly()
    {
        var logger = Ybl.SetLevel("a", Ybl.Level.verbose);
        logger._e("oh");

        Assert.True(logger.e && !logger.w);
        Assert.Equal([">>->[error]_[a] :> oh"], host.TakeErrors());
    }

    [Fact]
    public void ABoundedFileKeepsItsNewestWholeLines()
    {
        var path = Path.Combine(host.DataFolder, "lines.txt");
        using (var file = new BoundedFile(path, maxBytes: 200))
            for (var line = 0; line < 500; line++)
                file.AppendLine($"line {line}");

        var lines = File.ReadAllLines(path);
        Assert.InRange(new FileInfo(path).Length, 90, 200);
        Assert.Equal(
            Enumerable.Range(500 - lines.Length, lines.Length).Select(line => $"line {line}"),
            lines
        );
    }

    [Fact]
    public void OnlyWhatTheLoggersLetThroughReachesTheLog()
    {
        using var game = TestGame.WithBoard("P0C0T");
        game.ClickCell(1, 0);
        game.DragOnBoard(GridPos.right);
        game.Click("timewrap");
        game.Settle();
        game.Wait(1);

        // The mark "]_[" is part of the logger's own prefix, as in ">>->[error]_[a]", so a line
        // that has it is allowed only when it starts as an error.
        Assert.DoesNotContain(
            game.LogLines,
            line =>
                line.Contains("countcount")
                || line.Contains("fill amount")
                || line.Contains("]_[") && !line.StartsWith(">>->[error]")
        );
    }
}
