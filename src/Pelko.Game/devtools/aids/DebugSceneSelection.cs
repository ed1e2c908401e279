/*
 * Loads the next scene by index in place of the active one.
 */
namespace Pelko.DevTools;

/// <summary>Steps through the scenes of the build.</summary>
public sealed class DebugSceneSelection : Component
{
    public void changeScene()
    {
        var (count, index) = (SceneLoader.Count, SceneLoader.ActiveIndex);
        Log.Info($"{count}==change scene {index}");
        // With 3 scenes, index 2 wraps to 0.
        var next = (index + 1) % count;
        SceneLoader.Load(next, additive: false);
        Log.Info($"{count}change scene {next}");
    }
}
