using Pelko.Desktop;
using Pelko.Tools;

namespace Pelko.Tests.Desktop;

public sealed class SuddenDeathTests
{
    [LinuxFact]
    public void AGameKilledAtAnyMomentLeavesASaveWithEveryFinishedWrite()
    {
        using var data = new TempFolder();
        using var screen = new VirtualScreen(Scribe.WindowSize);
        var saved = 0;
        for (var life = 0; life < 6; life++)
        {
            File.Delete(GameProcess.LogOf(data.Path));
            using var scribe = new GameProcess(typeof(Scribe).Assembly, screen, [data.Path]);
            // Every other death comes while the game starts, and makes or opens its save.
            if (life % 2 == 1)
                scribe.WaitUntilReady(data.Path);
            Thread.Sleep(Random.Shared.Next(1500));
            var reports = scribe.Kill().Output.Split('\n')[..^1];

            var finished = reports is [.., var last] ? int.Parse(last) : saved;
            using var reopened = TestGame.Start(new() { DataFolder = data.Path });
            saved = UserService.Score.Value;
            Assert.Null(SQLDB.Instance.SetAsideAs);
            Assert.InRange(saved, finished, finished + 1);
        }
        Assert.NotEqual(0, saved);
    }

    /// <summary>This assembly's entry point: the real game in its window, saving without rest and saying so each time.</summary>
    sealed class Scribe : Component
    {
        public static readonly PixelSize WindowSize = new(360, 640);

        protected override void OnCreate() => OnUpdate();

        protected override void OnUpdate()
        {
            for (var write = 0; write < 500; write++)
            {
                var score = UserService.Score.Value + 1;
                UserService.Score.Set(score);
                Console.WriteLine(score);
            }
        }

        static void Main(string[] args) =>
            DesktopGame.Run(
                args[0],
                WindowSize,
                prepare: _ =>
                    SceneLoader
                        .Loaded.Where(index => index == GlobalConfig.SCENE_MAIN)
                        .Subscribe(_ => new SceneObject().With(new Scribe()).Spawn())
            );
    }
}
