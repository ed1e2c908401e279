using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Every level of the catalogue, as it opens.</summary>
public sealed class LevelShots : IShotScript
{
    public void Run(Studio studio)
    {
        using var game = TestGame.Start(studio.Setup);
        for (var number = 0; number <= LevelService.Instance.Count(); number++)
        {
            if (!studio.Wants($"{number:00}"))
                continue;
            if (number > 0)
                game.OpenLevel(number);
            game.Wait(2);
            studio.Take($"{number:00}");
        }
    }
}
