/*
 * Looks up display texts in Localization, which tries the current language and then the default
 * one. Members that use Text treat a missing term as an error and show its key, while those that
 * use T choose their own fallback without logging. Nothing is cached here, so each read gives the
 * text of the language current at that moment, and a label already on screen must ask again after
 * a switch, as LocalizedText does through Localization.Follow.
 */
namespace Pelko.Services;

/// <summary>The terms that code asks for by name, and the labels that are built from them.</summary>
public static class TranslationHelper
{
    public static string GridUnlockTitle => Text("grid-unlock-title");
    public static string GridUnlockDesc => Text("grid-unlock-desc");
    public static string CoinsGetMoreTitle => Text("coinsGetMoreTitle");
    public static string CoinsGetMoreDesc => Text("coinsGetMoreDesc");
    public static string coinsButtonOpenShop => Text("coinsButtonOpenShop");
    public static string MaxTerm => Text("maxTerm");
    public static string inAppSuccessTitle => Text("inAppSuccessTitle");
    public static string inAppSuccessMessage => Text("inAppSuccessMessage");
    public static string GetGiftToday => Text("daily.gift.today");
    public static string GetGiftTomorrow => Text("daily.gift.tomorrow");
    public static string AdForGitTitle => Text("adforgift.title");
    public static string AdForGiftDesc => Text("adforgift.desc");

    /// <summary>None when the term is missing.</summary>
    public static string? T(string key) => Localization.Translate(key);

    /// <summary>For a term that must exist: a missing one is logged as an error and reads as its key.</summary>
    public static string Text(string key)
    {
        if (T(key) is { } text)
            return text;
        Log.Error($"The term \"{key}\" is missing from the texts.");
        return key;
    }

    /// <summary>For what may be either a term or a text that is already translated.</summary>
    public static string TermOrText(string text) => T(text) ?? text;

    /// <summary>
    /// A draw of 1 gives "success-0", and any other draw "success-1".
    /// </summary>
    public static string GetRandomTextSuccess() => Text(Rng.Range(0, 2) == 1 ? "success-0" : "success-1");

    /// <summary>
    /// Only flags 2 and 3 have a badge; any other gives null without a lookup.
    /// </summary>
    public static string? GetBadgeGoldShopName(int flag) =>
        flag switch
        {
            3 => Text("inapp.bdage.bestvalue"),
            2 => Text("inapp.badge.populare"),
            _ => null,
        };

    public static string GetBoosterName(PurchasableResource.Name name) =>
        BoardBoosterText("boostername", name);

    public static string GetBoosterDescription(PurchasableResource.Name name) =>
        BoardBoosterText("shopitem.desc", name);

    public static string Continue(int price) =>
        $"{Text("continueTerm")}{GlobalConfig.TMP_SPRITE_COIN}{TextFormat.Number(price)}";

    /// <summary>
    /// Looks up with T, so a pack without a title shows its key and logs no error.
    /// </summary>
    public static string InAppPackTitle(string key) => T($"inapp.title.{key}") ?? key;

    public static string GetLevelWithNumnber(int number) => $"{Text("level")} {number}";

    public static string GetLastPlayed(string time) => $"{Text("lastplayed")} {time}";

    /// <summary>Such as "1d 5h ago".</summary>
    public static string GetRelativeTime(TimeSpan span)
    {
        // The term is one comma-separated text, such as "s,m,h,d,{0} ago". Parts after the fifth
        // are dropped, so the outer format cannot contain a comma. A missing term ends here too,
        // because its key comes back without any comma.
        if (Text("shortRelativeTime").Split(',') is not [var s, var m, var h, var d, var outer, ..])
            throw new FormatException("The term \"shortRelativeTime\" needs four suffixes and a format.");
        // The totals pick the arm and the components fill it, so the arms must stay in ascending
        // order. A span of 29 h 30 min fails the 24-hour test and gives "1d 5h", with the minutes
        // dropped.
        var time = span switch
        {
            { TotalSeconds: < 60 } => $"{(int)span.TotalSeconds}{s}",
            { TotalMinutes: < 60 } => $"{span.Minutes}{m}",
            { TotalHours: < 24 } => $"{span.Hours}{h} {span.Minutes}{m}",
            _ => $"{span.Days}{d} {span.Hours}{h}",
        };
        return string.Format(outer, time);
    }

    public static string LinkFailed(string where) => string.Format(Text("link.failed"), where);

    /// <summary>
    /// Without the term the label is the bare number, so day 3 reads "3" and no error is logged.
    /// </summary>
    public static string GetGiftDay(int day) => string.Format(T("daily.gift.day") ?? "{0}", day);

    public static Message GetRandomNotificationMessage() =>
        new("Mr. Pelko", Text($"notif_{Rng.Range(1, 4)}"));

    /// <summary>
    /// The term is built from the member's name, as in "boostername.bomb", so renaming a member
    /// changes the term that is looked up. Other resources give an empty text without a lookup, and
    /// so without a logged error.
    /// </summary>
    static string BoardBoosterText(string prefix, PurchasableResource.Name name) =>
        name is PurchasableResource.Name.bomb or PurchasableResource.Name.elevator
            ? Text($"{prefix}.{name}")
            : "";

    /// <summary>The content of a local notification.</summary>
    public readonly record struct Message(string title, string desc);
}
