namespace Pelko.Harness;

public sealed partial class TestGame
{
    /// <summary>Starts the game on a device that the configuration lists as a developer's.</summary>
    public static TestGame OnDeveloperDevice(TestSetup? setup = null)
    {
        const string id = "a developer's device";
        setup ??= new TestSetup();
        return Start(
            setup with
            {
                Config = $$"""{"devDevices": ["{{DebugConsole.Digest(id)}}"]}""",
                Prepare = runtime =>
                {
                    File.WriteAllText(Path.Combine(Device.DataFolder, "device-id"), id);
                    setup.Prepare(runtime);
                },
            }
        );
    }
}
