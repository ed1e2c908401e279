namespace Pelko.Scenes;

/// <summary>The singletons that hold what the game knows, in the order in which they depend on each other.</summary>
static class CoreServices
{
    public static SceneObject Compose() =>
        new SceneObject("core services").With(new YbCoroutine(), new YbScheduler());
}
