using R3;

namespace Pelko.Engine;

/// <summary>Lists the templates of one scene's top-level objects.</summary>
public delegate IReadOnlyList<Template> SceneDefinition();

/// <summary>A scene being composed over several frames.</summary>
public sealed class SceneLoad
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }
}

/// <summary>Loads and unloads scenes by build index.</summary>
public static class SceneLoader
{
    // A frame of composing still shows the progress; this much of it is spent on the scene.
    static readonly TimeSpan ComposingPerFrame = TimeSpan.FromMilliseconds(8);

    /// <summary>Publishes the build index of each scene once its objects have been created.</summary>
    public static Observable<int> Loaded => Scenes.Loaded;
    public static int Count => Scenes.Definitions.Length;

    /// <summary>The build index of the scene loaded last, or -1.</summary>
    public static int ActiveIndex => Scenes.Open.Count > 0 ? Scenes.Open[^1].Index : -1;

    internal static SceneObject ActiveRoot => Scenes.Open.Count > 0 ? Scenes.Open[^1].Root : Scenes.Kept;

    static LoadedScenes Scenes => Runtime.Local<LoadedScenes>();

    public static void Define(params SceneDefinition[] byBuildIndex) => Scenes.Definitions = byBuildIndex;

    /// <summary>Loads a scene at once, beside the open ones or in their place.</summary>
    public static void Load(int index, bool additive = true)
    {
        if (!additive)
            CloseAll();
        Open(index, [.. Scenes.Definitions[index]().Select(compose => compose())]);
    }

    /// <summary>
    /// Composes top-level objects for a few milliseconds a frame, the first of them at once, then adds the
    /// scene to the open ones. That is never in the frame that asked, so that whoever asked can still listen
    /// for it. A frame that would only wait for the display composes on rather than waiting for the next.
    /// </summary>
    public static SceneLoad LoadAsync(int index)
    {
        var load = new SceneLoad();
        Scenes.Host.StartRoutine(Compose());
        return load;

        IEnumerable<Wait> Compose()
        {
            var templates = Scenes.Definitions[index]();
            List<SceneObject> objects = [];
            var (clock, hasWaited) = (Device.Clock, false);
            var began = clock.GetTimestamp();
            foreach (var compose in templates)
            {
                if (objects.Count > 0 && clock.GetElapsedTime(began) >= ComposingPerFrame)
                {
                    yield return Wait.Frame;
                    (began, hasWaited) = (clock.GetTimestamp(), true);
                }
                objects.Add(compose());
                load.Progress = (float)objects.Count / templates.Count;
            }
            if (!hasWaited)
                yield return Wait.Frame;
            Open(index, objects);
        }
    }

    /// <summary>Destroys a scene's objects at the end of the frame.</summary>
    public static void Unload(int index)
    {
        foreach (var scene in Scenes.Open.Where(scene => scene.Index == index))
            scene.Root.Destroy();
        Scenes.Open.RemoveAll(scene => scene.Index == index);
    }

    /// <summary>Lets an object outlive the scene that it came with.</summary>
    public static void Keep(SceneObject survivor) => survivor.SetParent(Scenes.Kept, keepWorldPose: true);

    internal static void UnloadEverything()
    {
        CloseAll();
        Scenes.Kept.DestroyNow();
    }

    static void Open(int index, List<SceneObject> objects)
    {
        var root = new SceneObject($"scene {index}").Add(objects);
        Scenes.Open.Add((index, root));
        root.EnterScene();
        Scenes.Loaded.OnNext(index);
    }

    static void CloseAll()
    {
        foreach (var scene in Scenes.Open)
            scene.Root.DestroyNow();
        Scenes.Open.Clear();
    }

    sealed class RoutineHost : Component;

    sealed class LoadedScenes
    {
        public LoadedScenes() => Kept = new SceneObject("kept").With(Host).EnterScene();

        public SceneDefinition[] Definitions { get; set; } = [];
        public List<(int Index, SceneObject Root)> Open { get; } = [];
        public Subject<int> Loaded { get; } = new();
        public RoutineHost Host { get; } = new();
        public SceneObject Kept { get; }
    }
}
