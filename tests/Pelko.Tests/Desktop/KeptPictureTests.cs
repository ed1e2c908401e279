using Pelko.Desktop;
using Pelko.Tools;
using Xunit.Abstractions;

namespace Pelko.Tests.Desktop;

/// <summary>
/// What the renderer keeps from frame to frame must look as a frame drawn whole does: the real game is played
/// and drawn each frame, and now and then drawn again by a renderer that keeps nothing.
/// </summary>
[Collection(nameof(OffscreenView))]
public sealed class KeptPictureTests : IDisposable
{
    // A pixel whose colour is off by more than this counts as differing.
    const float Unlike = 0.1f;

    // A kept picture holds its colours resolved, so where something else has since come to cover part of a
    // pixel at an edge, or to lie behind it, the pixel differs; but at no more than this share of them.
    const float MostUnlikeShare = 0.004f;

    // The size of the shots, at which the atlas fills and is emptied on the way.
    static readonly PixelSize Size = new(540, 960);

    readonly OffscreenView view = new();
    readonly TestGame game = TestGame.Start(
        new() { ScreenSize = Size.Vector, Config = LevelShots.Undisturbed }
    );
    readonly Renderer fresh;
    readonly RenderTarget freshTarget;
    readonly ITestOutputHelper output;

    public KeptPictureTests(ITestOutputHelper output)
    {
        this.output = output;
        fresh = new(view.Gl) { KeepsPictures = false };
        freshTarget = RenderTarget.ColorOnly(view.Gl, Size);
        game.AfterStep = () => view.Draw(game.Runtime);
    }

    public void Dispose()
    {
        freshTarget.Dispose();
        view.Dispose();
        game.Dispose();
    }

    [LinuxFact]
    public void AJourneyThroughTheGameLooksAsEachFrameDrawnWhole()
    {
        game.Wait(3);
        Compare("home");
        game.Click("Home/lab");
        game.Wait(4);
        Compare("the Lab");
        game.GiveScore(1500);
        game.Click("Lab/item");
        game.Wait(1.5f);
        Compare("an item appearing");
        game.Click("Lab/home");
        game.Wait(2);
        Compare("home again");

        LevelShots.OpenClear(game, 38);
        game.Wait(2);
        Compare("level 38");
        game.Play(LevelManager.Instance.GetCompletionMovement()[..24]);
        game.Wait(2);
        Compare("level 38 in play");
        ColorDux.Dispatch(ColorReducer.ActionCreator.SetColorByIndex(5));
        game.Wait(2);
        Compare("another palette");
        game.Click("HUD/pause");
        game.Wait(1);
        Compare("the pause");
        game.Click("Pause/settings.music");
        game.Wait(1);
        Compare("the music switched off");
        game.Click("Pause/resume");
        game.Wait(1);
        Compare("after the pause");

        LevelShots.OpenClear(game, 11);
        game.PlaySolution();
        game.Wait(0.3f);
        Compare("the win");
        game.Wait(3);
        Compare("the bonus run");
        game.WaitUntil(() => !World.Get<CollectGameBuilder>().Enabled);
        game.Wait(2.5f);
        Compare("the celebration");
        game.Wait(4);
        Compare("the offers");
        game.Click("collect");
        game.Wait(1.5f);
        Compare("the payout");
    }

    void Compare(string where)
    {
        var kept = view.Draw(game.Runtime).Capture();
        fresh.Draw(game.Runtime, freshTarget);
        var whole = freshTarget.Capture();
        var (unlike, worst) = (0, 0f);
        for (var y = 0; y < kept.Size.Height; y++)
        for (var x = 0; x < kept.Size.Width; x++)
        {
            var (a, b) = (kept[x, y], whole[x, y]);
            var off = MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
            worst = MathF.Max(worst, off);
            if (off > Unlike)
                unlike++;
        }
        output.WriteLine($"{where}: {unlike} pixels unlike, the worst by {worst:0.00}");
        Assert.True(
            unlike <= MostUnlikeShare * kept.Size.Width * kept.Size.Height,
            $"At {where}, the kept picture differs from one drawn whole at {unlike} pixels."
        );
    }
}
