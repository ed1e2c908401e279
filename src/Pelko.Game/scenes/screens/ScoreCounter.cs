/*
 * Builds the gem balance in the top right corner and the flights of gems that end in it. The
 * fading wrapper around the pill supplies the visibility that the panel renderer switches, so it
 * has to exist before the renderer is attached. The flights aim at a separate empty node, laid
 * over the pill by sharing its corner and width.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The score balance from a level's start to its success panel, and the gems that fly into it.</summary>
static class ScoreCounter
{
    const float Width = 270;

    static readonly Vector2 Corner = new(-Theme.Margin, -150);

    public static SceneObject Compose()
    {
        var pill = Pill(Icons.Gem, out var amount, Width).At(Anchor.TopRight, Corner.X, Corner.Y);
        var counter = Fading(
            "counter",
            pill.With(new ScoreAmountRenderer { m_text = amount, m_withAnimation = true })
        );
        var visibility = counter.Get<GameObjectVisibility>();
        counter.With(
            new PanelComponentEventRenderer
            {
                m_panelTypes = [Panel.Type.HUD, Panel.Type.empty, Panel.Type.collect, Panel.Type.success],
                m_onPanelActive = () => visibility.SetVisible(true),
                m_onPanelDesactive = () => visibility.SetVisible(false),
            }
        );

        // A point without size, measured from the pill's own corner: 270 - 44 = 226 further left
        // and 44 lower. Deriving it from Corner and Width keeps the gems landing on the pill when
        // either changes.
        var target = Node("target").Sized(0, 0).At(Anchor.TopRight, Corner.X - Width + 44, Corner.Y - 44);
        var flights = new FXCoinsMoves
        {
            m_source = () => Icon(Icons.Gem, 76),
            m_max = 64,
            m_radius = 0.5f,
            m_randomStartDelay = 0.2f,
            m_worldTarget = target,
            m_uiTarget = target,
        };
        return Node(
            "score",
            Layer("balance", Depth.Screens, SafeArea(counter, target)),
            Layer("flights", Depth.Wallet).With(flights)
        );
    }
}
