using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>The banner that names the next level, from the cover up to the HUD's label that it gives way to.</summary>
public sealed class IntroShots : IShotScript
{
    public void Run(Studio studio)
    {
        using var game = TestGame.Start(studio.Setup with { Config = LevelShots.Undisturbed });
        game.OpenLevel(25);
        game.PlaySolution();
        game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.success, seconds: 30);
        var request = MainDux.State.sceneMetaData;
        game.Click("Success/collect");
        game.WaitUntil(() => MainDux.State.sceneMetaData != request);

        var shown = 0f;
        foreach (
            var (name, at) in new[] { ("cover", 0.4f), ("flight", 0.9f), ("top", 1.6f), ("hand-over", 2.08f) }
        )
        {
            game.Wait(at - shown);
            shown = at;
            studio.Take(name);
        }
        game.Wait(0.2f);
        studio.Take("label");
    }
}
