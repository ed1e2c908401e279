/*
 * Plays a level to its win and follows the collecting run up to the success panel, checking its
 * length, pay, steering and looks. Most tests share one path: PlaySolution wins the level, then
 * WaitUntil holds until Hero.IsRunning says that the run has begun. From there they drag across
 * the screen or step on, and read the scene and MainDux.State.
 */
namespace Pelko.Tests.Levels;

/// <summary>The run between a win and its success panel.</summary>
public class BonusRunTests
{
    static HeroCollect Hero => World.Get<HeroCollect>();

    [Theory]
    [InlineData(1, 60)]
    [InlineData(60, 15)]
    public void EveryRunLastsSixToTenSecondsAndPaysForEachGemTouched(int level, int frameRate)
    {
        // The threshold of 999 lies above both levels tested, which keeps the daily gift out of
        // the way.
        using var game = TestGame.Start(
            new TestSetup { FrameRate = frameRate, Config = """{"dailyGift":{"activeFromLevel":999}}""" }
        );
        // The second round shows that a run also starts properly after another one, with the hero
        // back in the middle.
        for (var run = 0; run < 2; run++)
        {
            game.OpenLevel(level);
            game.PlaySolution();
            game.WaitUntil(() => Hero.IsRunning);
            // Read once the run has begun, so that the win's own points are not counted as the
            // run's.
            var (began, score) = (Time.Now, MainDux.State.score.amount);
            var gems = World.Get<CollectGameBuilder>().Object.FindBelow<BoxCollider>();
            Assert.Equal(0, Hero.hero_tr.Position.X);

            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(30, 0));
            game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.success);
            // A gem that was touched is told by its collider no longer running, so the list of
            // gems has to be taken before the drag.
            var taken = gems.Where(gem => !gem.IsRunning).ToList();
            var big = taken.Count(gem => gem.Object.Name == "big gem");
            Assert.InRange(Time.Now - began, 6, 10);
            game.Wait(1);

            Assert.InRange(taken.Count, 1, gems.Count - 1);
            // The value of a gem is derived from the number of small gems on the course. A big one
            // counts three times: five taken with one big among them pay 5 + 2 = 7 values.
            var gemValue = ScoreService.Current.mini / (gems.Count(gem => gem.Object.Name != "big gem") + 1);
            Assert.Equal((taken.Count + 2 * big) * gemValue, MainDux.State.score.amount - score);
        }
    }

    [Fact]
    public void TheFinishGateShowsTheLevelJustWonThroughoutTheRun()
    {
        using var game = TestGame.Start(new TestSetup { Config = Pelko.Tools.LevelShots.Undisturbed });
        game.OpenLevel(6);
        game.PlaySolution();
        game.WaitUntil(() => Hero.IsRunning);
        var gate = World.Get<UITextMeshGroupGate>();

        var shown = new HashSet<int>();
        // The condition also collects the numbers on the visible faces each time it is checked, so
        // a number shown just briefly during the run still ends up in the set.
        game.WaitUntil(() =>
        {
            foreach (var face in new[] { gate.front, gate.back }.Where(face => face.Object.IsActiveInScene))
                shown.Add(face.number);
            return MainDux.State.panel.type == Panel.Type.success;
        });

        Assert.Equal([6], shown);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1706, 960)]
    public void ADragSteersAsFarInAnyWindowAndStopsAtTheEdge(int width, int height)
    {
        using var game = TestGame.WithBoard("PC0T/.M d", new TestSetup { ScreenSize = new(width, height) });
        game.PlaySolution();
        game.WaitUntil(() => Hero.IsRunning);
        game.Step(2);
        Assert.Contains("Drag to steer", game.VisibleTexts());

        // Both windows are 960 high but differ in width, so 90 pixels must bring the hero half way
        // to the edge whatever the width.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(90, 0));
        Assert.Equal(Hero.m_worldMax / 2, Hero.hero_tr.Position.X, 0.01f);
        Assert.DoesNotContain("Drag to steer", game.VisibleTexts());

        // From half way on the right to the left edge takes 270 pixels at that rate. Even the
        // narrow window gives 539, so the hero must be stopped exactly at the limit.
        game.Drag(Screen.Size with { X = width - 1, Y = 400 }, new Vector2(0, 400));
        Assert.Equal(-Hero.m_worldMax, Hero.hero_tr.Position.X);
    }

    [Fact]
    public void WhatDriftsFarAheadWearsItsLighterMeshAndTheFullOneOnceNear()
    {
        using var game = TestGame.WithBoard("PC0T/.M d");
        game.PlaySolution();
        game.WaitUntil(() => Hero.IsRunning);
        game.Step(2);

        var camera = Camera.Main!.Object.Position.Z;
        // Pairs, for each visible drifting renderer, whether it is beyond its far distance from
        // the camera with whether it wears the lighter mesh.
        var looks = World
            .All<PlaceObstacle>()
            .SelectMany(drifting =>
                drifting
                    .Object.FindBelow<MeshRenderer>()
                    .Where(renderer => renderer.IsRunning)
                    .Select(renderer =>
                        (
                            IsFar: renderer.Object.Position.Z - camera > drifting.m_farDistance,
                            IsLight: renderer.Mesh == drifting.m_farMesh
                        )
                    )
            )
            .ToList();

        // Both cases must occur, or the comparison that follows could pass without having tested
        // one of them.
        Assert.Contains((true, true), looks);
        Assert.Contains((false, false), looks);
        Assert.All(looks, look => Assert.Equal(look.IsFar, look.IsLight));
    }

    [Fact]
    public void ARunThatEndsAsAnotherLevelOpensDoesNotCelebrateOverIt()
    {
        using var game = TestGame.WithBoard("PC0T/.M d");
        game.PlaySolution();
        game.WaitUntil(() => Hero.IsRunning);
        // The builder is switched off when the run ends, before the success panel is up. Opening a
        // level in that gap must leave the HUD in place.
        game.WaitUntil(() => !World.Get<CollectGameBuilder>().Enabled);

        game.OpenLevel(3);

        Assert.Equal(Panel.Type.HUD, MainDux.State.panel.type);
    }
}
