namespace Pelko.DevTools;

/// <summary>Has the autoplay solve every level, by number, from the active one to the last. It reports to the log.</summary>
public sealed class FuncTestFinishAllLevel : Component
{
    /// <summary>Levels that pass whether or not their goals are met.</summary>
    static readonly int[] SKIP_LEVEL = [5, 18, 19, 20];

    /// <summary>Seconds for a requested level to be built and uncovered.</summary>
    const float OpeningTime = 3;

    static int LevelNumber => MainDux.State.LevelNumber;

    /// <summary>Starts a play-through, in the place of any that runs.</summary>
    public static void inject()
    {
        foreach (var earlier in World.FindAll<FuncTestFinishAllLevel>().Where(test => test.Enabled))
            earlier.Remove();
        new SceneObject("play-through")
            .With(new FuncTestFinishAllLevel())
            .Placed(50000, 50000, 50000)
            .Spawn();
    }

    protected override void OnStart()
    {
        SceneLoader.Keep(Object);
        SceneLoader
            .Loaded.Where(scene => scene == GlobalConfig.SCENE_MAIN)
            .Subscribe(_ => StartRun())
            .Until(Destroyed);
        StartRun();
    }

    void StartRun()
    {
        StopRoutines();
        StartRoutine(Run());
    }

    static IEnumerable<Wait> Run()
    {
        var totalScene = LevelService.Instance.GetTotalLevel();

        // Even the first level is opened afresh: a solution holds only from the board as built.
        for (var number = Math.Max(LevelNumber, 1); number <= totalScene; number++)
        {
            MainDux.Dispatch(
                LevelReducer.ActionCreator.openLevel(LevelService.Instance.GetLevelAtPosition(number))
            );
            yield return new Wait(OpeningTime);

            var hasEnded = false;
            using var autoplay = HeroPuppet
                .instance.Run(0, 1, int.MaxValue)
                .Subscribe(_ => hasEnded = true, _ => hasEnded = true);
            while (!hasEnded && LevelNumber == number)
                yield return Wait.Frame;
            yield return new Wait(1);

            if (
                LevelNumber != number
                || !(GlobalTriggerState.Instance.isAllActive || SKIP_LEVEL.Contains(number))
            )
            {
                Log.Error("Test failed");
                yield break;
            }

            // A real win has a sequence of its own, which ends on the success panel.
            while (EndLevelManager.Instance.IsWon && MainDux.State.panel.type != Panel.Type.success)
                yield return Wait.Frame;
            yield return Wait.Frame;
            if (number < totalScene)
                MainDux.Dispatch(LevelReducer.ActionCreator.completLevel(100));
        }
        Log.Info("all test passed with success");
    }
}
