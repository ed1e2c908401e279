/*
 * Builds the opening scene as one layer: emblem, logo, loading bar and dots in a column over the
 * backdrop, with two components that are handed the bar's image and the dots' label.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The first scene, shown while the main one loads.</summary>
static class SplashScene
{
    public static IReadOnlyList<Template> Objects() => [Splash];

    static SceneObject Splash()
    {
        var content = Column(
            36,
            Emblem(Icon(Icons.Robot, 400), Color.White),
            Logo.Compose(),
            Spacer(60),
            Gauge(out var loader, Theme.Coin).Sized(560, 46),
            Text(out var dots, Theme.Title, Color.White)
        );
        // The bar starts empty; SplashScreenController below holds this same image.
        loader.FillAmount = 0;
        return Layer("splash", Depth.System, Backdrop(), SafeArea(content))
            .With(new SplashScreenController { m_loader = loader }, new SimpleLoadingDots { source = dots });
    }
}
