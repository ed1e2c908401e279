/*
 * Checks the delivered translations as a table and then as they appear in a running game. The
 * first two tests read the CSV text directly, with a term in the first column and one language in
 * each column after it. The others change the language or feed in fetched texts and look at what
 * is visible.
 */
using System.Text.RegularExpressions;
using nietras.SeparatedValues;

namespace Pelko.Tests.Services;

public sealed class LocalizationTests
{
    [Fact]
    public void EveryTermIsListedOnceInAllLanguagesWithTheSamePlaceholders()
    {
        using var rows = Sep.New(',')
            .Reader(options => options with { Unescape = true })
            .FromText(Localization.Delivered);
        HashSet<string> terms = [];
        foreach (var row in rows)
        {
            var (term, texts) = (row[0].ToString(), row[1..].ToStringsArray());
            Assert.True(terms.Add(term), $"{term} is listed twice");
            Assert.True(texts.All(text => text != ""), $"{term} lacks a language");
            // The texts must share one set of placeholders, so exactly one distinct value may
            // remain.
            Assert.True(texts.DistinctBy(Placeholders).Count() == 1, $"{term} differs in its placeholders");
        }

        // Takes just the opening brace and number, so "{0}" and "{0:N0}" count as the same.
        // Sorting lets a language put its placeholders in another order.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d+").Select(match => match.Value).Order());
    }

    [Fact]
    public void FrenchSpeaksToThePlayerAsTu()
    {
        using var rows = Sep.New(',')
            .Reader(options => options with { Unescape = true })
            .FromText(Localization.Delivered);
        foreach (var row in rows)
        {
            var french = row["fr"].ToString();
            // Catches the polite pronouns and words ending in -ez, such as "jouez". The common
            // words assez, chez and nez share that ending and are let through.
            Assert.False(
                Regex.IsMatch(french, @"(?i)\b(vous|votre|vos)\b|\b(?!(assez|chez|nez)\b)\w+ez\b"),
                $"{row[0]} says vous: {french}"
            );
        }
    }

    [Fact]
    public void EveryShippedPackHasATitle()
    {
        using var game = TestGame.Start();
        // A title equal to the pack's id counts as missing.
        Assert.All(
            ConfigService.goldShop.content.Where(pack => pack.flag > 0),
            pack => Assert.NotEqual(pack.id, TranslationHelper.InAppPackTitle(pack.id))
        );
    }

    [Fact]
    public void LabelsFollowTheLanguageRoundItsList()
    {
        using var game = TestGame.Start();
        game.Wait(2);
        // Four toggles go from English through French, German and Spanish and back to English, so
        // the list has to wrap round.
        foreach (var full in new[] { "Max", "Voll", "Máx.", "Full" })
        {
            game.Dispatch(SettingsReducer.ActionCreator.toggle(Settings.Type.lang));
            Assert.Contains(full, game.VisibleTexts());
            Assert.Contains(TranslationHelper.Text("shop"), game.VisibleTexts());
        }
    }

    [Fact]
    public void NumbersAreWrittenAsTheChosenLanguageWritesThem()
    {
        using var game = TestGame.Start(new TestSetup { Config = """{"prices": {"startCoins": 12345}}""" });
        game.Wait(2);
        // The rows follow the toggle order. French parts thousands with a no-break space, and
        // Spanish leaves a number of four digits unparted but writes 12.345 with a point.
        foreach (
            var (coins, pack) in new[]
            {
                ("12\u00a0345", "1\u00a0500"),
                ("12.345", "1.500"),
                ("12.345", "1500"),
                ("12,345", "1,500"),
            }
        )
        {
            game.Dispatch(SettingsReducer.ActionCreator.toggle(Settings.Type.lang));
            Assert.Contains(coins, game.VisibleTexts());
            game.Click("Home/shop");
            game.Wait(1);
            Assert.Contains(pack, game.VisibleTexts());
            game.Click("GoldShop/close");
        }
    }

    /// <summary>
    /// Smaller units are cut off, not rounded: 59.9 seconds stay 59s, and the ten minutes after 1d
    /// 5h are dropped.
    /// </summary>
    [Theory]
    [InlineData("00:00:59.9", "59s ago")]
    [InlineData("00:01:00", "1m ago")]
    [InlineData("23:59:00", "23h 59m ago")]
    [InlineData("1.05:10:00", "1d 5h ago")]
    public void ARelativeTimeUsesItsTwoLargestUnits(string span, string text)
    {
        using var host = new HeadlessHost();
        Assert.Equal(text, TranslationHelper.GetRelativeTime(TimeSpan.Parse(span)));
    }

    [Fact]
    public void FetchedTextsLieOverTheDeliveredOnesAndServeWhenALaterFetchFails()
    {
        using var game = TestGame.Start();
        // The French cell is empty, so French must fall back to the delivered word. The quotes
        // keep the comma inside the English text.
        RemoteLocUpdate.OnFetched("key,en,fr\nshop,\"Bits, bobs\",\n");
        game.Restart();
        RemoteLocUpdate.OnFetchFailed();
        game.Wait(1);

        Assert.Contains("Bits, bobs", game.VisibleTexts());
        Localization.CurrentLanguage = "fr";
        Assert.Equal("Boutique", TranslationHelper.T("shop"));
    }
}
