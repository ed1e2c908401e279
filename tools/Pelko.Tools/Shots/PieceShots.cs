/*
 * Takes close-ups of pieces on one small board, at rest and part-way through their effects. The
 * whole run is a single game whose steps rely on where the last left the hero and cylinders. The
 * short waits and frame steps pick the instant of each effect, so changing one shifts the later
 * pictures.
 */
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Every kind of piece, close up, at rest and in the middle of each effect.</summary>
public sealed class PieceShots : IShotScript
{
    public void Run(Studio studio)
    {
        using var game = TestGame.WithBoard("L0SE/G00C/PC0T/0T0L/:G bomb,9/:E 2/.M d", studio.Setup);
        game.Wait(2);
        studio.Take("rest");

        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(60), frames: 2);
        game.Step(5);
        studio.Take("push");
        game.Wait(0.45f);
        studio.Take("goal");

        game.Walk(1, 3);
        game.Wait(1);
        game.Push(GridPos.left);
        game.Wait(0.15f);
        studio.Take("teleport");

        game.Wait(1);
        MainDux.Dispatch(
            BoosterActiveReducer.ActionCreator.Select(
                PurchasableResource.Name.bomb,
                TranslationHelper.Text("boostername.bomb"),
                TranslationHelper.Text("shopitem.desc.bomb")
            )
        );
        game.Wait(1.2f);
        studio.Take("bomb-armed");

        MainDux.Dispatch(BoosterActiveReducer.ActionCreator.Cancel());
        game.Wait(1.2f);
        UseBoosterFx.Instance.Run(Grid.Instance.getWorldPosition(new GridPos(1, 0)), reverse: false);
        game.Wait(0.2f);
        studio.Take("booster");

        // Walks between (0, 1) and (1, 1) as cell alternates, until no move is left. The picture
        // is taken only on a pass that leaves one move.
        for (var cell = 0; EnergyService.Instance.MovesLeft > 0; cell++)
        {
            game.Walk(cell % 2, 1);
            if (EnergyService.Instance.MovesLeft != 1)
                continue;
            game.Wait(1);
            studio.Take("low-on-moves");
        }
    }
}
