/*
 * Takes one picture, of the console opened by its button on a board, with the game started as a
 * developer's device.
 */
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>What a listed device shows.</summary>
public sealed class DeveloperShots : IShotScript
{
    public void Run(Studio studio)
    {
        using var game = TestGame.OnDeveloperDevice(studio.Setup);
        game.OpenLevel(TestGame.BoardLevel);
        game.Click("developer/console");
        game.Wait(1);
        studio.Take("console");
    }
}
