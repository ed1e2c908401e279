namespace Pelko.Levels;

/// <summary>
/// Turns a level text into a playable board below its own object, which also carries the
/// <see cref="Grid"/> and the <see cref="MeshCombine"/>, and announces the build's phases.
/// </summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    const float CameraDistance = 15;
    static readonly Vector3 OutOfSight = new(1000);

    readonly BehaviorSubject<eLoading> m_loadingEventSubject = new(eLoading.start);
    Dictionary<char, string> m_levelMetaData = [];

    /// <summary>The latest phase at once, then every later one.</summary>
    public static Observable<eLoading> LevelObserver => Instance.m_loadingEventSubject;

    public required SceneObject heroTr { get; init; }

    /// <summary>The ambience, which is kept at the board's centre.</summary>
    public required SceneObject particleTr { get; init; }
    public required VirtualCamera vCam { get; init; }
    public required VirtualCameraAutoZoom m_virtualCameraAutoZoom { get; init; }
    public required WorldPrefabData prefabData { get; init; }

    /// <summary>A level has been opened in this scene.</summary>
    public bool loaded { get; private set; }

    public void Open(LevelData levelData)
    {
        loaded = true;
        HeroMoveUpTween.Instance.Reset();
        Apply(levelData.data, levelData.number);
        YbAnalyticsEvent.levelStart(levelData.number);
    }

    /// <summary>
    /// Builds a board. A malformed text, or one that makes no playable board, throws after the first phase and
    /// leaves the old board standing.
    /// </summary>
    public void Apply(string levelData, int levelnumber)
    {
        // Setting the pieces on their cells is not play: the hero put on his start cell takes no step, and an
        // elevator that takes its first height makes no move, to be heard.
        var hush = Audio.Hush();
        hush.Until(Destroyed);
        try
        {
            Build(levelData, levelnumber);
        }
        catch
        {
            hush.Dispose();
            throw;
        }
        StartRoutine(CompleteNextFrame(hush));
    }

    void Build(string levelData, int levelnumber)
    {
        heroTr.Position = OutOfSight;
        m_loadingEventSubject.OnNext(eLoading.start);
        var cells = LevelReader.GetChunck(levelData);
        LevelCheck.CheckCells(cells);
        m_levelMetaData = LevelReader.GetMetaData(levelData);

        Utility.DestroyImmediateAllChildren(Object);
        var grid = Get<Grid>();
        grid.clear();
        new LevelPlacement(prefabData, Object, heroTr).Place(cells);
        new LevelRandomPropsPlacement(prefabData, Object).Place(cells, levelnumber);
        new GridBuilder(grid).buildGrid();

        var center = grid.GetCenter();
        SetVirtualCameraPosition(center);
        m_virtualCameraAutoZoom.SetWorldBound(grid.minPos, grid.maxPos);
        particleTr.Position = center;
        Get<MeshCombine>().Combine();
        FitCollider(grid, center);

        m_loadingEventSubject.OnNext(eLoading.ready);
    }

    /// <summary>The current level's solution string.</summary>
    public string GetCompletionMovement() => m_levelMetaData['M'].Trim();

    void SetVirtualCameraPosition(Vector3 center)
    {
        vCam.LookAt = YbUtil.CreateTransform("center", Object);
        vCam.LookAt.Position = center;
        vCam.Object.Rotation = Maths.Euler(45, 45, 0);
        vCam.Object.Position = center - vCam.Object.Forward * CameraDistance;
        vCam.Lens.OrthographicSize = 4;
    }

    /// <summary>What a tap's ray meets: level with the floor, and a cell wider all round.</summary>
    void FitCollider(Grid grid, Vector3 center)
    {
        var collider = Object.Find<BoxCollider>() ?? Object.With(new BoxCollider()).Get<BoxCollider>();
        collider.Size = new Vector3(grid.xSize + 2, 1, grid.zSize + 2);
        collider.Center = center - Vector3.UnitY;
    }

    IEnumerable<Wait> CompleteNextFrame(IDisposable hush)
    {
        yield return Wait.Frame;
        m_loadingEventSubject.OnNext(eLoading.completed);
        hush.Dispose();
    }
}
