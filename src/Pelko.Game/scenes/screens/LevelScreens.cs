/*
 * Builds two dialogs on one layer: a paged grid of level tiles, and the message for when there is
 * no further level. Pages joins the parts: PageWidget takes Tile as the source of its grid items
 * and receives the arrow clicks, while Progress supplies the footer's bar and counter.
 * ShowProgress fills those two from a callback tied to the level selection panel. The panel type
 * given to ShownOn links each dialog to the game's panel state.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The level pages, and the end of the catalogue.</summary>
static class LevelScreens
{
    public static SceneObject Compose() => Layer("levels", Depth.Dialogs, Pages(), NoMoreLevels());

    static SceneObject Pages()
    {
        // The height holds exactly two rows, 2 * 330 + 36 = 696, so two columns give room for four
        // tiles. Change it along with the cell height or the spacing.
        var tiles = Node("tiles")
            .With(
                new GridLayout
                {
                    Columns = 2,
                    CellHeight = 330,
                    Spacing = 36,
                }
            )
            .Sized(720, 696);
        var back = IconButton("back", Icons.Left, Theme.Accent).At(Anchor.Left);
        var next = IconButton("next", Icons.Right, Theme.Accent).At(Anchor.Right);
        // The widget needs the arrows and their click handlers need the widget, so the arrows are
        // made first and get their handlers only in the footer below.
        var pages = new PageWidget
        {
            m_back = back,
            m_next = next,
            m_target = tiles,
            m_itemSource = Tile,
        };
        var footer = Node(
                "footer",
                back.OnClick(pages.Back),
                next.OnClick(pages.Next),
                Progress(out var bar, out var count)
            )
            .Wide(140);

        return Dialog("Levels", title: "levels", tiles, footer)
            .WithClose(new ClosePanelDispatch())
            .ShownOn(Panel.Type.lvlSelection)
            .With(
                pages,
                bar,
                new PanelComponentEventRenderer
                {
                    m_panelTypes = [Panel.Type.lvlSelection],
                    m_onPanelActive = () => ShowProgress(bar, count),
                }
            );
    }

    /// <summary>
    /// Passed to PageWidget as a method, not called here: each call builds a new tile with its own
    /// number, padlock and state colours.
    /// </summary>
    static SceneObject Tile()
    {
        var tile = ThickButton(
            "tile",
            Theme.Muted,
            60,
            Text(out var number, 150, Color.White).Inset(24),
            Icon(Icons.Lock, 140).Out(out Image padlock)
        );
        return tile.With(
            new PageWidgetItem
            {
                m_number = number,
                m_lock = padlock,
                m_bg = tile.Face().Get<Image>(),
                m_color =
                [
                    new(Page.eState.locked, Theme.Muted),
                    new(Page.eState.unlock, Theme.Go),
                    new(Page.eState.success, Theme.Accent),
                ],
            }
        );
    }

    static SceneObject Progress(out ProgressRectMaskWidget bar, out Label count)
    {
        const float width = 500;
        var mask = Node("mask", Plate(Theme.Coin, Theme.Round).Sized(width, 36).At(Anchor.Left))
            .With(new Clipper())
            .Sized(width, 36);
        // The widget gets the mask's rectangle, not the plate's. The plate keeps its own 500
        // width, so a narrower mask cuts it off instead of squeezing it. The caller has to attach
        // the bar to a node, as Pages does.
        bar = new ProgressRectMaskWidget { targetRectTr = mask.Rect };
        return Column(
            8,
            Row(12, Icon(Icons.Star, 60), Text(out count, Theme.Body).Sized(170, 62)).Wide(62),
            Plate(Theme.Lilac, Theme.Round).Add(mask).Sized(width, 36)
        );
    }

    static void ShowProgress(ProgressRectMaskWidget bar, Label count)
    {
        // The last level is left out of the count, and the minimum keeps the player's record
        // within it. With 41 levels the maximum is 40, so a record of 41 still reads "40 / 40".
        bar.maxElement = LevelService.Instance.GetTotalLevel() - 1;
        var won = Math.Min(UserService.highestCompletedLevel, bar.maxElement);
        bar.setProgress(won);
        count.Text = $"{won} / {bar.maxElement}";
    }

    static SceneObject NoMoreLevels() =>
        Dialog(
                "NoMoreLevel",
                title: "nomore.title",
                Emblem(Icon(Icons.Trophy, 300)),
                Text("nomore.desc").Lines(3),
                PrimaryButton("home", Icons.Home)
                    .With(new GenericDispatcher { type = GenericDispatcher.Type.openHome })
            )
            .ShownOn(Panel.Type.noMoreLevel);
}
