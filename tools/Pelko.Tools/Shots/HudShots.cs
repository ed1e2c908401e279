/*
 * Photographs the board's HUD in four situations: the lessons, the booster bar, a time warp with a
 * shortened history, and a dwindling move budget. Run plays them in turn, each in a game of its
 * own that is disposed before the next starts. Waits ahead of the pictures let the animations
 * reach the wanted moment.
 */
using Pelko.Harness;
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tools;

/// <summary>The tutorial, the boosters at work, and the move budget running out.</summary>
public sealed class HudShots : IShotScript
{
    public void Run(Studio studio)
    {
        Lessons(studio);
        Boosters(studio);
        EmptyTimeWarp(studio);
        OutOfMoves(studio);
    }

    static void Lessons(Studio studio)
    {
        using var game = TestGame.Start(studio.Setup);
        game.OpenLevel(1);
        game.Wait(1.75f);
        studio.Take("guide-drag");
        game.DragOnBoard(GridPos.right);
        game.Wait(1.5f);
        studio.Take("guide-click");

        game.OpenLevel(3);
        game.Play(LevelManager.Instance.GetCompletionMovement()[..1]);
        game.Wait(5);
        studio.Take("undo-hint");
        game.OpenLevel(12);
        game.Wait(3);
        game.Click("DailyGift/claim");
        game.Wait(5);
        studio.Take("booster-tip");
    }

    static void Boosters(Studio studio)
    {
        using var game = TestGame.WithBoard("X0E0T/T0C0X/0P0S0/X0T00/:E 2/.M d.0001.0101", studio.Setup);
        foreach (var booster in new[] { Name.bomb, Name.elevator, Name.starter })
            MainDux.Dispatch(BoosterReducer.ActionCreator.Add(booster, 2));
        // WaitForBuild follows the restart because the moves below need the rebuilt board.
        RestartDispatcher.Restart();
        game.WaitForBuild();
        game.Play(".0001.0101.0001.0101.0001.0101.0001.0101");
        for (var i = 0; i < 6; i++)
            game.Click("timewrap");
        game.Wait(2);
        studio.Take("bar");

        foreach (var booster in new[] { "bomb", "elevator" })
        {
            game.Click(booster);
            game.Wait(1.2f);
            studio.Take($"aim-{booster}");
            game.Click("BoosterInfo/cancel");
        }
        game.Click("starter");
        game.Wait(1);
        studio.Take("starter");
    }

    static void EmptyTimeWarp(Studio studio)
    {
        // The copy made by "with" limits the history to one entry for this game alone;
        // studio.Setup stays as it is for the others.
        var setup = studio.Setup with { Config = """{"history": {"maxCount": 1}}""" };
        using var game = TestGame.WithBoard("X00T/P0C0/00TX", setup);
        game.Play(".0101.0100");
        game.Click("timewrap");
        game.Wait(2);
        studio.Take("empty-time-warp");
    }

    static void OutOfMoves(Studio studio)
    {
        using var game = TestGame.WithBoard("X00T/P0C0/00TX", studio.Setup);
        WalkUntil(movesLeft: 2);
        studio.Take("low-moves");
        WalkUntil(movesLeft: 0);
        studio.Take("out-of-moves");

        void WalkUntil(int movesLeft)
        {
            // Reads the hero's x afresh each time: from 0 it walks to 1, and from 1 back to 0,
            // along z 1. This works only while x is 0 or 1, and the loop ends only if walks use up
            // moves.
            while (EnergyService.Instance.MovesLeft > movesLeft)
                game.Walk(1 - game.Hero.cell.pos.x, 1);
            game.Wait(1.5f);
        }
    }
}
