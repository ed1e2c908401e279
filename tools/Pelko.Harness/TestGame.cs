using Pelko.Scenes;

namespace Pelko.Harness;

/// <summary>The real game, with its real scenes, played headless.</summary>
public sealed partial class TestGame : HeadlessHost
{
    TestGame(TestSetup? setup)
        : base(setup) => Launch();

    public static TestGame Start(TestSetup? setup = null) => new(setup);

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart()
    {
        Boot();
        Launch();
    }

    /// <summary>Closes the window, as a player would; the game may ask first.</summary>
    public void CloseWindow()
    {
        Runtime.Post(Runtime.RequestQuit);
        Step();
    }

    static void SkipPrompts()
    {
        YbTermService.Instance.Accept();
        YbRate.Deactivate();
    }

    void Launch()
    {
        Runtime.Provide(TestContent.For(Setup));
        if (!Setup.WithPrompts)
            SceneLoader.Loaded.Where(index => index == GlobalConfig.SCENE_MAIN).Subscribe(_ => SkipPrompts());
        PelkoGame.Start(Setup.WithSplash);

        // Long enough for the scene to start and the home board to pass through its build phases.
        Step(5);
    }
}
