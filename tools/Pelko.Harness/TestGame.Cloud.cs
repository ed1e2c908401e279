namespace Pelko.Harness;

public sealed partial class TestGame
{
    /// <summary>Starts one of a player's devices. Each needs a seed of its own, as versions are drawn at random.</summary>
    public static TestGame OnCloud(GameServicesSetup cloud, int seed, TestSetup? setup = null) =>
        Start((setup ?? new()) with { Seed = seed, Prepare = runtime => runtime.Provide(cloud) });

    /// <summary>Signs in to the game services, and waits for the first sync.</summary>
    public void SignIn()
    {
        Runtime.MakeCurrent();
        GameCloudInit.Instance.SignIn();
        Sync();
    }

    /// <summary>Waits long enough for the cloud save to open, write and open again.</summary>
    public void Sync() => Wait(4);
}
