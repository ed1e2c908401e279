/*
 * Builds the dialog in which daily gifts are shown and claimed, with an empty grid for days one to
 * six and a wide plate for day seven. It creates no gift tiles itself: DailyGiftRenderer receives
 * Tile as a factory, together with the two containers to fill. Each tile carries its own item
 * renderer, which holds the labels, colours and marks for its day. The dialog has to be built
 * before its renderer, because the renderer takes the visibility from it.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The week's calendar of gifts.</summary>
static class DailyGiftScreen
{
    /// <summary>
    /// The height is used twice, for the tile and for the grid's cells, so changing it here keeps
    /// the two in step.
    /// </summary>
    static readonly Vector2 TileSize = new(262, 296);

    public static SceneObject Popup()
    {
        var firstDays = Node("days")
            .With(
                new GridLayout
                {
                    Columns = 3,
                    CellHeight = TileSize.Y,
                    Spacing = 20,
                    FitContent = true,
                }
            )
            .Wide(0);

        // Its tiles are drawn smaller than they are laid out, so their places overlap.
        var lastDay = Row(-48).Inset(180, 0, 8, 0);
        // The button is also given to the renderer below, so the renderer can reach it as well as
        // the claim dispatcher attached here.
        var claim = PrimaryButton("daily.gift.claim").Named("claim").With(new ClaimDailyGiftDispatcher());
        // On the seventh day's plate the name takes 150 from an offset of 20 and so ends at 170,
        // just before the row's left inset of 180. Widening the name means moving that inset too.
        var dialog = Dialog(
            "DailyGift",
            title: "daily.gift.title",
            firstDays,
            Plate(Theme.Accent)
                .Add(Text(out var lastDayName, 50, Color.White).Sized(150, 70).At(Anchor.Left, 20), lastDay)
                .Wide(254),
            claim
        );
        // Tile is passed as a method, not called, so each call the renderer makes yields a new
        // tile with its own labels.
        return dialog.With(
            new DailyGiftRenderer
            {
                m_prefabSource = Tile,
                m_targetDay1To6 = firstDays,
                m_targetDay7 = lastDay,
                m_textDay7 = lastDayName,
                m_buttonClaimTr = claim,
                m_gov = dialog.Get<GameObjectVisibility>(),
            }
        );
    }

    /// <summary>
    /// One tile serves all the days: text and icon start without content, and the item renderer
    /// gets references to everything that varies between days.
    /// </summary>
    static SceneObject Tile()
    {
        // The negative inset makes the frame 4 larger than the tile on each side, and its corner
        // radius grows by the same 4, so the ring follows the tile's rounded corners.
        var today = Node("today")
            .With(
                new Image
                {
                    Color = Theme.Coin,
                    Border = 10,
                    CornerRadius = Theme.Radius + 4,
                }
            )
            .Inset(-4)
            .Breathing(0.015f);
        // The mark has its own CanvasGroup, which the item renderer takes, so it can be faded
        // apart from the rest of the tile.
        var check = Plate(Theme.Go, Theme.Round)
            .Add(Icon(Icons.Check, 46))
            .Sized(66, 66)
            .With(new CanvasGroup());
        // Moves the mark right and down, towards the tile's lower right corner.
        check.Rect.Offset = new Vector2(88, -104);
        // The plate's own image is taken out here because the renderer recolours it. It starts in
        // the same lilac that is passed as m_startColor, so the two should be changed together.
        return Plate(Theme.Lilac)
            .Out(out Image background)
            .Add(
                today,
                Text(out var day, Theme.Small).Wide(50, margin: 18).At(Anchor.Top, 0, -16),
                Icon(out var icon, 136).At(Anchor.Center, 0, 14),
                Amount(out var amount, 46).At(Anchor.Bottom, 0, 6),
                check
            )
            .Sized(TileSize.X, TileSize.Y)
            .With(
                new DailyGiftItemRenderer
                {
                    m_startColor = Theme.Lilac,
                    m_todayColor = Theme.Coin.Mix(Color.White, 0.55f),
                    m_takedColor = Theme.Go.Mix(Color.White, 0.8f),
                    m_day = day,
                    m_amount = amount,
                    m_bgCircle = background,
                    m_icon = icon,
                    m_checkMarkCanvasGroup = check.Get<CanvasGroup>(),
                    m_todayMark = today,
                }
            );
    }
}
