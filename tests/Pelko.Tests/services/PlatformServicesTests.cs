/*
 * Checks where the game meets its device: the terms page, the rating prompt, links, an unreadable
 * save and reminders. Start builds a game with prompts on and a device whose answers come from the
 * fields of this class, so a test can change them while the game runs and read which links were
 * tried. Prompts asks for the rating prompt at a given level and tells whether it is on screen.
 * The tests of the save and of the reminders start TestGame directly and watch files and the
 * clock.
 */
using System.Text.Json.Nodes;

namespace Pelko.Tests.Services;

public sealed class PlatformServicesTests
{
    /// <summary>
    /// Holds the addresses passed to the device, including those it refused to open.
    /// </summary>
    readonly List<string> opened = [];
    bool isOnline = true;
    bool canOpen = true;

    [Fact]
    public void TheTermsStandInTheWayUntilAccepted()
    {
        using var game = Start();
        // A restart without an answer must bring the terms back, with the settings button still
        // out of reach.
        game.Restart();
        game.Wait(1);
        Assert.Null(game.FindButton("settings"));

        game.Click("terms");
        game.Click("TermsPage/close");
        game.Click("accept");
        game.Restart();

        game.Click("settings");
        // The terms were read on a page inside the game, so no link went to the device.
        Assert.Empty(opened);
    }

    [Fact]
    public void ThePlayerIsToldOfAnUnreadableSave()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, SQLDB.FileName), "not a database");
        using var game = TestGame.Start(new() { DataFolder = folder.Path });
        game.Wait(1);

        Assert.Contains(game.VisibleTexts(), text => text.Contains("save-unreadable-1.db"));
    }

    /// <summary>
    /// The answers are clicked in turn, first to whether the player likes the game and then to the
    /// request that follows. Only "positive neutral" lets the prompt return at a later level.
    /// </summary>
    [Theory]
    [InlineData("positive positive", "https://store.invalid/app?id=a%20b", false)]
    [InlineData("positive neutral", null, true)]
    [InlineData("positive negative", null, false)]
    [InlineData(
        "negative positive",
        "mailto:help@pelko.invalid?subject=Feedback%20on%20Mr.%20Pelko&body=Here",
        false
    )]
    [InlineData("negative negative", null, false)]
    [InlineData("close", null, false)]
    public void EachAnswerLeadsWhereItShould(string answers, string? link, bool asksAgain)
    {
        // Loaded afresh, so that the changes below do not touch the delivered settings other tests
        // use. The blank in the id shows that it is escaped as %20 in the link.
        var settings = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName));
        (settings.storeAppId, settings.storePageAddress) = ("a b", "https://store.invalid/app?id={0}");
        settings.feedbackEmail = "help@pelko.invalid";
        using var game = Start(settings);
        game.Click("accept");

        Assert.True(Prompts(game, 5));
        foreach (var answer in answers.Split(' '))
            game.Click($"NativeAlert/{answer}");

        // Compares only the opening part of the address, as more may follow it. With nothing
        // opened, the null passes straight through and the length of the link is not asked for.
        Assert.Equal(link, opened.SingleOrDefault()?[..link!.Length]);
        // The prompt has been answered at level 5 and must not return there. Level 6 shows whether
        // the answer allowed another.
        Assert.False(Prompts(game, 5));
        Assert.Equal(asksAgain, Prompts(game, 6));
    }

    [Theory]
    [InlineData("terms", "en", "terms.invalid cannot be opened on this device.")]
    [InlineData("positive positive", "fr", "Impossible d’ouvrir store.invalid sur cet appareil.")]
    [InlineData("negative positive", "de", "help@pelko.invalid lässt sich auf diesem Gerät nicht öffnen.")]
    public void ALinkThatCannotBeOpenedIsToldInThePlayersLanguage(string clicks, string language, string told)
    {
        var settings = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName));
        (settings.storeAppId, settings.storePageAddress) = ("a", "https://store.invalid/app?id={0}");
        (settings.feedbackEmail, settings.termsUrl) = ("help@pelko.invalid", "https://terms.invalid/en");
        // The device records the link and then refuses it. The player is told the host or the mail
        // address, not the whole link.
        canOpen = false;
        using var game = Start(settings);
        // Toggling moves one step through the languages, so this goes on until the wanted one is
        // reached.
        while (Localization.CurrentLanguage != language)
            game.Dispatch(SettingsReducer.ActionCreator.toggle(Settings.Type.lang));

        if (clicks == "terms")
            game.Click("terms");
        else
        {
            game.Click("accept");
            Assert.True(Prompts(game, 5));
            foreach (var answer in clicks.Split(' '))
                game.Click($"NativeAlert/{answer}");
        }
        game.Wait(0.5f);

        Assert.Single(opened);
        Assert.Contains(told, game.VisibleTexts());
    }

    [Theory]
    [InlineData("positive")]
    [InlineData("negative")]
    public void ThePromptFollowsALevelBuildAndOpensNoLinkThatIsUnset(string liking)
    {
        using var game = Start(firstShow: 2);
        game.Click("accept");
        // Level 1 lies below the first show at 2. Being offline then holds the prompt back at 2
        // itself, and that must not use it up.
        Assert.False(Prompts(game, 1));
        isOnline = false;
        Assert.False(Prompts(game, 2));
        isOnline = true;

        MainDux.Dispatch(LevelReducer.ActionCreator.openLevel(LevelService.Instance.GetLevelAtPosition(2)));
        game.Click($"NativeAlert/{liking}");
        game.Click("NativeAlert/positive");

        // The delivered settings are in use here, and with no address set a positive answer must
        // not reach the device.
        Assert.Empty(opened);
    }

    [Fact]
    public void ThePromptLeavesTheDailyGiftAloneAndComesWithTheNextBuild()
    {
        using var game = Start();
        game.Click("accept");
        // Level 5 is where the prompt would first show, but the daily gift is up. Once it is
        // claimed, building the level again brings the prompt, which the last click needs to find.
        game.OpenLevel(5);
        game.Wait(3);
        game.Click("claim");

        game.OpenLevel(5);
        game.Click("NativeAlert/close");
    }

    [Fact]
    public void TwoRemindersArePendingAndOneThatFallsDueShowsOnce()
    {
        using var game = TestGame.Start(
            new() { Config = """{"notification": {"scheduleFirstHours": 2, "scheduleSecondHours": 500}}""" }
        );
        game.Restart();
        // Read before the clock moves, since the text is later looked for on the screen.
        var body = (string)Pending()[0]!["content"]!["body"]!;
        Assert.Equal(2, Pending().Count);

        // The steps add up to 2, 86, 97 and 99 hours. The reminder shows at the second and fourth
        // and must be gone at the third.
        Assert.False(ShowsAfter(TimeSpan.FromHours(2)));
        Assert.True(ShowsAfter(TimeSpan.FromDays(3.5)));
        Assert.False(ShowsAfter(TimeSpan.FromHours(11)));
        Assert.True(ShowsAfter(TimeSpan.FromHours(2)));

        // Reads the file anew at each call, so it gives the reminders as last saved.
        JsonArray Pending() =>
            Json.ReadMap(File.ReadAllText(Path.Combine(game.DataFolder, NotificationCenter.FileName)))[
                "pending"
            ]!.AsArray();

        bool ShowsAfter(TimeSpan span)
        {
            game.Wait(5);
            game.Clock.Advance(span);
            game.Wait(2);
            return game.VisibleTexts().Contains(body);
        }
    }

    [Fact]
    public void RemindersThatCannotBeKeptAreToldOnceAndStillShowWhileTheGameRuns()
    {
        using var folder = new TempFolder();
        // A folder under the name of the reminder file keeps that file from being written.
        Directory.CreateDirectory(Path.Combine(folder.Path, NotificationCenter.FileName));
        using var game = TestGame.Start(
            new()
            {
                DataFolder = folder.Path,
                Config = """{"notification": {"scheduleFirstHours": 2, "scheduleSecondHours": 500}}""",
            }
        );
        game.Wait(5);
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Wait(2);

        Assert.Single(game.LogLines, line => line.Contains(NotificationCenter.FileName));
        // Any of the three reminder texts will do, as the test does not fix which one is chosen.
        Assert.Contains(
            game.VisibleTexts(),
            text =>
                new[] { "notif_1", "notif_2", "notif_3" }.Any(term => TranslationHelper.Text(term) == text)
        );
        // Only the folder made above may be left, with no partly written file beside it.
        Assert.Equal(
            [NotificationCenter.FileName],
            Directory.GetFileSystemEntries(folder.Path, "notif*").Select(Path.GetFileName)
        );
    }

    /// <summary>
    /// The wait gives the prompt time to appear. A prompt still open from before counts as well, so
    /// close it before asking again.
    /// </summary>
    static bool Prompts(TestGame game, int level)
    {
        YbRate.Instance.Show(level);
        game.Wait(1);
        return game.FindButton("NativeAlert/positive") is not null;
    }

    /// <summary>
    /// Starts a game with the rating prompt first due at firstShow. The device calls read the
    /// fields when they are made, not when the game starts. With three dollar signs, three braces
    /// mark a value and the JSON braces stay as they are.
    /// </summary>
    TestGame Start(BuildSettings? settings = null, int firstShow = 5) =>
        TestGame.Start(
            new()
            {
                WithPrompts = true,
                Config = $$$"""{"rate": {"firstShow": {{{firstShow}}}, "secondShow": 12}}""",
                Device = device =>
                    device with
                    {
                        OpenUrl = url =>
                        {
                            opened.Add(url);
                            return canOpen;
                        },
                        IsOnline = () => isOnline,
                    },
                Prepare = runtime => runtime.Provide(settings ?? BuildSettings.Delivered),
            }
        );
}
