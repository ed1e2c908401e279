namespace Pelko.Levels;

/// <summary>Has each requested level built: the first at once, every later one under the loading cover.</summary>
public sealed class LevelLoadeController : Component
{
    const int HomeLevel = 0;

    /// <summary>Tells the player that a level could not be built.</summary>
    public required Action m_onFailure { get; init; }

    static AnimationLoaderRenderer m_loader => World.Get<AnimationLoaderRenderer>();

    static ref int s_lastVersion => ref Runtime.Local<LastRequest>().version;

    protected override void OnStart() =>
        MainDux
            .States.Select(state => state.sceneMetaData)
            .Where(request => request.version > s_lastVersion)
            .Subscribe(OnRequest)
            .Until(Disabled);

    static void Accept(SceneMetaData request) =>
        (s_lastVersion, State.s_targetLevelId) = (request.version, request.activeLevel.number);

    static bool TryBuild(LevelData level)
    {
        try
        {
            LevelManager.Instance.Open(level);
            ColorDux.Dispatch(ColorReducer.ActionCreator.SetColorByIndex(level.number));
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    static void OpenPanel(Panel.Type panel) => MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(panel));

    void OnRequest(SceneMetaData request)
    {
        Accept(request);
        if (LevelManager.Instance.loaded)
            m_loader.Cover(() => Rebuild(request));
        else if (!TryBuild(request.activeLevel))
            FallBackToHome();
    }

    void Rebuild(SceneMetaData request)
    {
        var isBuilt = TryBuild(request.activeLevel);

        // The screens belong to the latest request, whose own cover is still closing.
        if (request.version != s_lastVersion)
            return;

        if (isBuilt)
            OpenPanel(request.goRoot ? Panel.Type.home : Panel.Type.HUD);
        else
            FallBackToHome();
        m_loader.UnCover();
    }

    void FallBackToHome()
    {
        if (LevelService.Instance.GetLevelAtPosition(HomeLevel) is { } home)
        {
            // Accepted here, the request is built without a second cover.
            MainDux.Dispatch(LevelReducer.ActionCreator.openLevel(home));
            MainDux.Dispatch(LevelReducer.ActionCreator.openRoot());
            Accept(MainDux.State.sceneMetaData);
            TryBuild(home);
        }
        OpenPanel(Panel.Type.home);
        m_onFailure();
    }

    /// <summary>Outlives the scene, so that no request is acted on twice.</summary>
    sealed class LastRequest
    {
        public int version = -1;
    }
}
