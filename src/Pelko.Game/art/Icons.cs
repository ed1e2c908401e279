/*
 * Gives each picture one shared static field, so that callers name a sprite in code and a misspelt
 * field fails to compile, which a misspelt string would not. The string is the field's name in
 * small letters, with a hyphen before each inner capital. Glyphs repeats some of the fields as a
 * list. Static fields are initialised from top to bottom, so a sprite that goes into Glyphs has to
 * be declared above it, or the list would hold an unset value.
 */
namespace Pelko.Art;

/// <summary>The pictures in content/sprites.</summary>
public static class Icons
{
    public static readonly Sprite Ad = new("ad");
    public static readonly Sprite Bomb = new("bomb");
    /// <summary>
    /// Also listed in Glyphs, by hand: a new white picture needs a line here and another there,
    /// while one with colours of its own gets only the line here.
    /// </summary>
    public static readonly Sprite Check = new("check");
    public static readonly Sprite Clock = new("clock");
    public static readonly Sprite Close = new("close");
    public static readonly Sprite Cloud = new("cloud");
    public static readonly Sprite Coin = new("coin");
    /// <summary>
    /// The three sizes stand in alphabetical order, so their sequence says nothing about which is
    /// larger.
    /// </summary>
    public static readonly Sprite CoinsLarge = new("coins-large");
    public static readonly Sprite CoinsMedium = new("coins-medium");
    public static readonly Sprite CoinsSmall = new("coins-small");
    public static readonly Sprite Device = new("device");
    public static readonly Sprite Document = new("document");
    public static readonly Sprite Elevator = new("elevator");
    public static readonly Sprite Energy = new("energy");
    /// <summary>
    /// The flags end in the language codes de, en, es and fr.
    /// </summary>
    public static readonly Sprite FlagDe = new("flag-de");
    public static readonly Sprite FlagEn = new("flag-en");
    public static readonly Sprite FlagEs = new("flag-es");
    public static readonly Sprite FlagFr = new("flag-fr");
    public static readonly Sprite Flame = new("flame");
    public static readonly Sprite Floor = new("floor");
    public static readonly Sprite Gear = new("gear");
    public static readonly Sprite Gem = new("gem");
    public static readonly Sprite Gift = new("gift");
    public static readonly Sprite Hand = new("hand");
    public static readonly Sprite Heart = new("heart");
    public static readonly Sprite HeartBroken = new("heart-broken");
    public static readonly Sprite Home = new("home");
    public static readonly Sprite Infinity = new("infinity");
    public static readonly Sprite Lab = new("lab");
    public static readonly Sprite Left = new("left");
    public static readonly Sprite Levels = new("levels");
    public static readonly Sprite Lock = new("lock");
    public static readonly Sprite Music = new("music");
    public static readonly Sprite Pause = new("pause");
    public static readonly Sprite Play = new("play");
    public static readonly Sprite Plus = new("plus");
    public static readonly Sprite Podium = new("podium");
    public static readonly Sprite Promo = new("promo");
    public static readonly Sprite Rays = new("rays");
    public static readonly Sprite Restart = new("restart");
    public static readonly Sprite Right = new("right");
    public static readonly Sprite Robot = new("robot");
    public static readonly Sprite Shop = new("shop");
    public static readonly Sprite Skip = new("skip");
    public static readonly Sprite Sparkle = new("sparkle");
    public static readonly Sprite Speaker = new("speaker");
    public static readonly Sprite Star = new("star");
    public static readonly Sprite Starter = new("starter");
    public static readonly Sprite Timewrap = new("timewrap");
    public static readonly Sprite Trophy = new("trophy");
    /// <summary>
    /// Capitals sort before small letters here, which is why the three Un names come ahead of Undo.
    /// </summary>
    public static readonly Sprite UnEnergy = new("un-energy");
    public static readonly Sprite UnLife = new("un-life");
    public static readonly Sprite UnTimewrap = new("un-timewrap");
    /// <summary>
    /// A single word, so its string has no hyphen, unlike the three above; it is in Glyphs and they
    /// are not.
    /// </summary>
    public static readonly Sprite Undo = new("undo");
    public static readonly Sprite Vibrate = new("vibrate");
    public static readonly Sprite Wrench = new("wrench");

    /// <summary>The plain white ones, which are meant to be tinted.</summary>
    public static readonly Sprite[] Glyphs =
    [
        Check,
        Close,
        Document,
        Home,
        Left,
        Lock,
        Music,
        Pause,
        Play,
        Plus,
        Restart,
        Right,
        Skip,
        Speaker,
        Undo,
        Vibrate,
        Wrench,
    ];
}
