using Pelko.Desktop;
using Pelko.Tools;

namespace Pelko.Tests.Desktop;

public sealed class SuddenDeathTests
{
    [LinuxFact]
    public void AGameKilledAtAnyMomentLeavesASaveWithEveryFinishedFrameAndNoPartOfAnother()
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
            Assert.Contains(saved, (int[])[finished, finished + Scribe.WritesPerFrame]);
        }
        Assert.NotEqual(0, saved);
    }

    /// <summary>
    /// This assembly's entry point: the real game in its window, saving without rest. Each frame it says what
    /// the last one saved, then writes many times more.
    /// </summary>
    sealed class Scribe : Component
    {
        public const int WritesPerFrame = 500;
        public static readonly PixelSize WindowSize = new(360, 640);

        protected override void OnUpdate()
        {
            Console.WriteLine(UserService.Score.Value);
            for (var write = 0; write < WritesPerFrame; write++)
                UserService.Score.Set(UserService.Score.Value + 1);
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
