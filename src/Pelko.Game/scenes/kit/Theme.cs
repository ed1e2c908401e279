namespace Pelko.Scenes;

/// <summary>The interface's colours, type sizes and measures, in canvas units.</summary>
static class Theme
{
    public static readonly Color Ink = Color.Hex(0x27305c);
    public static readonly Color SoftInk = Color.Hex(0x666c9c);
    public static readonly Color Paper = Color.Hex(0xfbf8ff);

    /// <summary>A tile or a well on paper.</summary>
    public static readonly Color Lilac = Color.Hex(0xebe6fb);
    public static readonly Color Muted = Color.Hex(0xb6b2d4);
    public static readonly Color Go = Color.Hex(0x2fcf8f);
    public static readonly Color Accent = Color.Hex(0x8d6bff);
    public static readonly Color Coin = Color.Hex(0xffc83d);
    public static readonly Color Alert = Color.Hex(0xff5d73);

    /// <summary>What has to do with adverts.</summary>
    public static readonly Color Azure = Color.Hex(0x38a9f7);

    /// <summary>A dark plate under white text, over the 3D view.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.5f);

    /// <summary>Multiplies a surface's colour to give its thick lower edge.</summary>
    public static readonly Color Underside = Color.Hex(0xb9b4d6);

    public const float Headline = 84;
    public const float Title = 64;
    public const float Body = 46;
    public const float Small = 36;

    public const float Margin = 40;
    public const float Gap = 28;
    public const float Radius = 44;

    /// <summary>A corner radius that makes a pill or a disc of anything.</summary>
    public const float Round = 9999;
    public const float Thickness = 14;
    public const float ButtonHeight = 156;
    public const float ButtonWidth = 660;
    public const float CardWidth = 940;

    /// <summary>Seconds that a screen takes to come or go.</summary>
    public const float Transition = 0.3f;
}

/// <summary>The canvases, back to front.</summary>
enum Depth
{
    /// <summary>Home, the HUD and the other screens that let the 3D view through.</summary>
    Screens,

    /// <summary>Panels of the store that dim the view.</summary>
    Dialogs,

    /// <summary>Offers and gifts, which can open over a panel.</summary>
    Popups,

    /// <summary>The balances, and what flies to them.</summary>
    Wallet,
    Alerts,
    Cover,

    /// <summary>What the platform would draw: adverts, prompts, toasts.</summary>
    System,
}
