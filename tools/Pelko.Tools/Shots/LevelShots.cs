using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Every level of the catalogue, as it opens.</summary>
public sealed class LevelShots : IShotScript
{
    /// <summary>Puts off the dialogs that would open over a board.</summary>
    public const string Undisturbed = """
        { "dailyGift": { "activeFromLevel": 999 }, "rate": { "firstShow": 999, "secondShow": 999 } }
        """;

    public void Run(Studio studio)
    {
        using var game = TestGame.Start(studio.Setup with { Config = Undisturbed });
        for (var number = 0; number <= LevelService.Instance.Count(); number++)
        {
            if (!studio.Wants($"{number:00}"))
                continue;
            if (number > 0)
                OpenClear(game, number);
            game.Wait(2);
            studio.Take($"{number:00}");
        }
    }

    /// <summary>Opens a level and closes the offer that may come with it.</summary>
    public static void OpenClear(TestGame game, int number)
    {
        game.OpenLevel(number);
        game.Wait(3);
        if (game.FindButton("close") is { } close)
            game.Click(close);
    }
}
