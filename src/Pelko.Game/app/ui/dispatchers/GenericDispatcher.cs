/*
 * Carries out the move set in type, through store dispatches, panel changes or calls to other
 * classes. OnStart settles what sets it off: the start itself, or a click bound by the base class.
 * ClickActive and triggerOnClick are further ways in, and they all end in Click, whose switch
 * picks the branch.
 */
namespace Pelko.App;

/// <summary>A button that performs one of a fixed list of moves.</summary>
public sealed class GenericDispatcher : ClickDispatcher
{
    public enum Type
    {
        closeOverlay,
        openLevelSelection,
        restart,
        closePause,
        closeLoader,
        openGameCenter,
        openGameCenterAchivement,
        share,
        resetAllStats,
        openLifeLeft,
        restartLostLife,
        openPause,
        openHome,
        openHeadLevelPage,
        clearData,
        runAllTest,
        add100Coins,
        openLevelHead,
    }

    public required Type type { get; init; }

    /// <summary>Performs once on starting, and takes no clicks.</summary>
    public bool dispatchOnStart { get; init; }

    public void ClickActive() => Click();

    public void triggerOnClick() => Click();

    public override void Click()
    {
        switch (type)
        {
            case Type.closeOverlay:
                ClosePanel();
                break;
            case Type.openLevelSelection:
                // The close goes first, so that the selection is the panel requested last.
                ClosePanel();
                Open(Panel.Type.lvlSelection);
                break;
            case Type.restart:
                // This way reports the attempt as abandoned and empties the screen before the
                // restart is dispatched.
                RestartDispatcher.Restart();
                break;
            case Type.closePause:
                // Naming the HUD makes the result independent of which panel came before the
                // pause.
                Open(Panel.Type.HUD);
                break;
            case Type.restartLostLife:
                // Only the restart is dispatched here, with no report of a quit and no panel
                // change.
                MainDux.Dispatch(LevelReducer.ActionCreator.restart());
                break;
            case Type.openPause:
                Open(Panel.Type.Pause);
                break;
            case Type.openHome:
                MainDux.Dispatch(LevelReducer.ActionCreator.openRoot());
                break;
            case Type.runAllTest:
                World.Get<FuncTestFinishAllLevel>().Enabled = true;
                break;
            case Type.openLevelHead:
                MainDux.Dispatch(
                    LevelReducer.ActionCreator.openLevel(LevelService.Instance.GetNextPlayableLevel())
                );
                Open(Panel.Type.empty);
                break;
            case Type.share:
                SharingService.share();
                break;
            case Type.openGameCenter or Type.openGameCenterAchivement or Type.resetAllStats or Type.clearData:
                throw new NotImplementedException("Not yet impl");
        }
    }

    protected override void OnStart()
    {
        // A move made on starting never reaches base.OnStart, so no click is bound for it. Without
        // a Button the binding is skipped too, and Click runs only when called.
        if (dispatchOnStart)
            Click();
        else if (Object.Find<Button>() is not null)
            base.OnStart();
    }
}
