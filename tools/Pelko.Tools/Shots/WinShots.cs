/*
 * Plays level 11 to its win and on to the next opening, handing Studio a picture at chosen
 * moments. It is all one continuous game, so each step starts from the state the one before it
 * left, and a changed wait or click shifts every picture after it.
 */
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>From the winning move, through the bonus run, to the multipliers.</summary>
public sealed class WinShots : IShotScript
{
    public void Run(Studio studio)
    {
        using var game = TestGame.Start(studio.Setup with { Config = LevelShots.Undisturbed });
        game.OpenLevel(11);
        game.PlaySolution();
        Take("cheer", after: 0.3f);
        Take("take-off", after: 0.35f);
        Take("run-start", after: 1.5f);
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(40, 0));
        game.WaitUntil(IsNearBigGem);
        studio.Take("run");
        game.WaitUntil(() => !World.Get<CollectGameBuilder>().Enabled);
        Take("gate", after: 0.05f);
        Take("celebration", after: 2);
        Take("offers", after: 4);
        game.Click("collect");
        Take("payout", after: 0.8f);
        game.Click("Success/next");
        Take("next-opening", after: 0.6f);

        static bool IsNearBigGem() =>
            World
                .FindAll<BoxCollider>()
                .Any(gem =>
                    gem.Object.Name == "big gem"
                    && gem.Object.Position.Z < Camera.Main!.Object.Position.Z + 16
                );

        // The wait runs even when Studio skips the picture, so asking for a single one does not
        // alter the timing of the others.
        void Take(string name, float after)
        {
            game.Wait(after);
            studio.Take(name);
        }
    }
}
