/*
 * Composes the panel shown after a win, from the backdrop up to the two score offers and the
 * button to the next level. Compose makes the payout burst first, because Celebration places it
 * and hands it to the opening animation, while Offers sets it off again when a multiplier is
 * taken. In Offers, a ScoreButtonListRenderer holds the three sliding slots, and the multiplier
 * widgets report to it through Taken and LeadOn. The next button goes straight to its OpenNext.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The end of a won level: the celebration, the score, its two multipliers and the way on.</summary>
static class SuccessScreen
{
    const float ButtonWidth = 800;
    const float ButtonHeight = 176;

    /// <summary>
    /// Built once, when the class is first used, and shared by every medal; the movement comes from
    /// the node and the view, not from the mesh.
    /// </summary>
    static readonly Mesh CheeringHero = HeroRig.Statue(HeroPose.Cheer(0.5f));

    public static SceneObject Compose()
    {
        // Placed at the medal's own centre, 420 above the middle, so the stars burst out of the
        // medal. Move both together.
        var payout = Props.OnShow(
            Cannon(ParticleShape.Star, 26, default, [Theme.Coin, Color.White]).At(Anchor.Center, 0, 420)
        );
        var gift = AdScreens.GiftButton().Scaled(0.85f).At(Anchor.Center, 0, -826);
        var home = IconButton("home", Icons.Home)
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            .With(new GenericDispatcher { type = GenericDispatcher.Type.openHome });

        return Layer(
            "success",
            Depth.Screens,
            Fading(
                    "Success",
                    Backdrop(),
                    SafeArea(Celebration(payout), LevelScore(), Offers(payout), gift, home)
                )
                .ShownOn(Panel.Type.success)
        );
    }

    /// <summary>
    /// Assembles the parts and gives them to SuccessCircleFX by reference. The banner needs its
    /// CanvasGroup before the effect is built, since the effect fetches it from there.
    /// </summary>
    static SceneObject Celebration(SceneObject payout)
    {
        var circle = Medal().At(Anchor.Center, 0, 420);
        var praise = Text(out _, Theme.Headline, Theme.Ink)
            .Inset(40, 8, 40, 8)
            .With(new SuccessTextRenderer());
        var banner = Node(
                "banner",
                Plate(Theme.Coin * Theme.Underside, 60).Inset(0, Theme.Thickness, 0, 0),
                GlossyPlate(Theme.Coin, 60).Inset(0, 0, 0, Theme.Thickness).Add(praise)
            )
            .Sized(760, 170)
            .At(Anchor.Center, 0, 120)
            .With(new CanvasGroup());
        // A mirrored pair: the left cannon fires towards (0.9, 2) and the right one towards (-0.9,
        // 2), so both lean in over the middle.
        SceneObject[] cannons =
        [
            Cannon(ParticleShape.Square, 60, new(0.9f, 2), PieceColors.Confetti).At(Anchor.Left, 0, 100),
            Cannon(ParticleShape.Square, 60, new(-0.9f, 2), PieceColors.Confetti).At(Anchor.Right, 0, 100),
        ];
        return Node("celebration", [circle, banner, payout, .. cannons])
            .With(
                new SuccessCircleFX
                {
                    m_circle = circle,
                    m_banner = banner,
                    m_bannerCanvas = banner.Get<CanvasGroup>(),
                    m_fx = payout,
                    m_confetties = [.. cannons.Select(cannon => cannon.Get<ParticleSystem>())],
                    m_delay = 0.3f,
                    m_scaleDuration = 0.45f,
                }
            );
    }

    static SceneObject Medal()
    {
        var view = new MeshView
        {
            Mesh = CheeringHero,
            Material = PieceMaterials.Toy,
            Scale = 305,
        };
        var hero = Node("hero").With(view);
        // The absolute value turns one wave into two hops: the hero stands at height 16 when the
        // wave is 0 and at 52 when it is 1 or -1. The turn uses the signed wave, from 158 to 202
        // degrees, so the hero looks to one side on one hop and to the other on the next.
        hero.Looping(
            1.8f,
            t =>
            {
                hero.Placed(0, 16 + 36 * MathF.Abs(Motion.Wave(t)), 0);
                view.Rotation = Maths.Euler(-20, 0, 0) * Maths.Euler(0, 180 + 22 * Motion.Wave(t), 0);
            }
        );
        var disc = Plate(Color.White, Theme.Round)
            .Add(
                Node("sky")
                    .With(
                        new Image
                        {
                            Color = Color.Hex(0x8fe6ff),
                            BottomTint = Color.Hex(0x70a0ff),
                            CornerRadius = Theme.Round,
                        }
                    )
                    .Inset(22),
                hero
            );
        var rays = Icon(Icons.Rays, 2000, Color.White.WithAlpha(0.3f));
        // One full turn per loop ends at the angle where it began, so the repeat does not show.
        // The rays come before the disc and so lie behind it.
        return Node("medal", rays.Looping(30, t => rays.Turned(0, 0, -360 * t)), disc).Sized(580, 580);
    }

    static SceneObject Cannon(ParticleShape shape, int count, Vector2 direction, Color[] colors) =>
        Node("cannon").With(Particles.Cannon(shape, count, direction, colors)).Sized(0, 0);

    static SceneObject LevelScore() =>
        Plate(Theme.Glass, 56)
            .Add(
                Text("success.score", Theme.Body, Color.White).Wide(64, margin: 30).At(Anchor.Top, 0, -20),
                Text(out var points, 100, Color.White)
                    .Wide(130, margin: 30)
                    .At(Anchor.Bottom, 0, 18)
                    .With(new CurrentScoreTextRenderer { m_text = points })
            )
            .AboutScore()
            .Sized(540, 230)
            .At(Anchor.Center, 0, -140)
            .SlidingIn(TweenDirection.up);

    /// <summary>
    /// Wires the offers in a fixed order: buttons first, then their slots, then the list that knows
    /// the slots, and last the widgets whose callbacks need the list.
    /// </summary>
    static SceneObject Offers(SceneObject payout)
    {
        var advert = Offer("watch", "ad.watch", Theme.Azure, Icons.Ad, out var adFactor, out var adPoints);
        var free = Offer("collect", "success.collect", Theme.Go, Icons.Check, out var factor, out var points)
            .Shining();
        var next = PrimaryButton("success.next", Icons.Play).Named("next").Sized(ButtonWidth, ButtonHeight);
        // The next button's slot lies midway between the offers: (-390 - 600) / 2 = -495. At a
        // height of 176 it would overlap both, so it can only take the stage once they have left.
        // The offers themselves are 210 apart, which leaves 34 between them.
        var list = new ScoreButtonListRenderer
        {
            m_panelB = Slot(advert, -390),
            m_panelC = Slot(free, -600),
            m_panelD = Slot(next, -495),
        };
        // Get needs a sound dispatcher that is already on the button; only its sound is changed
        // here.
        next.OnClick(list.OpenNext).Get<SFXDispatcher>().audioType = SoundManager.Type.sfx_play;

        // After an advert the player says when to go on; the free multiplier leads on by itself.
        var adMultiplier = new ScoreMultiplierAdsWidget
        {
            m_text = adPoints,
            m_text_mult = adFactor,
            m_button = advert.Get<Button>(),
            m_onTaken = Taken,
        };
        // Multiply is handed to PlayingAd as the action behind the advert, and this widget gets no
        // m_onClick: unlike the free one, it does not lead on to the next level.
        advert.With(adMultiplier).PlayingAd("score-multiply", adMultiplier.Multiply);
        free.With(
            new ScoreMultiplierBuyWidget
            {
                m_text = points,
                m_text_mult = factor,
                m_button = free.Get<Button>(),
                m_onTaken = Taken,
                m_onClick = LeadOn,
            }
        );
        // The slots enter the scene through their tweens. The automatic click binding is turned
        // off because the way on runs through OpenNext, from the next button or from LeadOn.
        return Node("offers", list.m_panelB.Object, list.m_panelC.Object, list.m_panelD.Object)
            .With(list, new OpenNextLevelDispatch { autoBindClick = false });

        // Leaving would cost the player the gift whose advert they have started meanwhile.
        void LeadOn()
        {
            // The card is looked up at the moment of the call, not while composing, so the answer
            // is current. While an advert plays this does nothing, and the next button remains the
            // way on.
            if (!World.Get<AdCard>().IsPlaying)
                list.OpenNext();
        }

        // Shared by both multipliers, so taking either one closes both offers and gives the same
        // burst and sound.
        void Taken()
        {
            list.CloseOffers();
            payout.Active = true;
            SoundManager.DirectPlay(SoundManager.Type.sfx_bigGem);
        }
    }

    /// <summary>
    /// Lays out one offer from fixed insets. The factor's plate takes 156 + 24 = 180 from the right
    /// edge, so both texts stop at 200. The icon ends at 36 + 104 = 140, and the term starts at
    /// 164. The points start at 206, just past the plus sign, which ends at 162 + 40 = 202. The two
    /// labels go out to the caller because the multiplier widgets fill them.
    /// </summary>
    static SceneObject Offer(
        string name,
        string term,
        Color color,
        Sprite icon,
        out Label factor,
        out Label points
    ) =>
        ThickButton(
                name,
                color,
                54,
                Icon(icon, 104).At(Anchor.Left, 36),
                Text(term, 50, Color.White, TextAlign.Left).Inset(164, 14, 200, 82),
                Icon(Icons.Plus, 40).At(Anchor.Left, 162, -31),
                Text(out points, 50, Color.White, TextAlign.Left).Inset(206, 78, 200, 16),
                Plate(Theme.Paper, 40)
                    .Add(Text(out factor, 72, Theme.Ink).Inset(10))
                    .Sized(156, 120)
                    .At(Anchor.Right, -24)
            )
            .AboutScore()
            .Sized(ButtonWidth, ButtonHeight);

    /// <summary>
    /// Returns the tween instead of the node, since the list drives the tween. Callers reach the
    /// node through its Object, which depends on the tween having been attached here.
    /// </summary>
    static UIPanelTween Slot(SceneObject button, float y)
    {
        var slide = new UIPanelTween
        {
            m_linkWithParent = false,
            m_showDirection = TweenDirection.up,
            m_hideDirection = TweenDirection.down,
        };
        Node("slot", button).Wide(ButtonHeight).At(Anchor.Center, 0, y).With(slide);
        return slide;
    }
}
