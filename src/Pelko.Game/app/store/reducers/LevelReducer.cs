/*
 * Chooses the level on show by replacing state.sceneMetaData, whose version rises with each new
 * object, so that asking for the same level again still differs from the last request. Opening,
 * restarting and going to the root build such a request. Completing a level leaves it alone: the
 * win goes to LevelService, and a panel is opened through MainDux.
 */
namespace YbDux;

/// <summary>Decides which level is shown, and records a won one.</summary>
public static class LevelReducer
{
    public enum ActionType
    {
        openLevel = 2,
        completLevel = 3,
        openNextLevel = 4,
        restart = 5,
        openRoot = 7,
    }

    public sealed record Action(ActionType actionType, LevelData? level = null, int completedMove = 0);

    public static class ActionCreator
    {
        public static Action openLevel(LevelData? level) => new(ActionType.openLevel, level);

        public static Action completLevel(int move) => new(ActionType.completLevel, completedMove: move);

        public static Action openNextLevel() => new(ActionType.openNextLevel);

        public static Action restart() => new(ActionType.restart);

        public static Action openRoot() => new(ActionType.openRoot);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            var active = state.sceneMetaData.activeLevel;
            switch (action.actionType)
            {
                case ActionType.openLevel:
                    Open(state, action.level);
                    break;
                case ActionType.openNextLevel:
                    Open(state, LevelService.Instance.GetNextPlayableLevel());
                    break;
                case ActionType.restart:
                    // A new object for the same level, with goRoot and delay back at their
                    // defaults.
                    state.sceneMetaData = new SceneMetaData(active) { restart = true };
                    break;
                case ActionType.openRoot:
                    // Copies first to get a higher version; setting goRoot on the current object
                    // would leave the version as it was.
                    state.sceneMetaData = state.sceneMetaData.copy();
                    state.sceneMetaData.goRoot = true;
                    break;
                case ActionType.completLevel:
                    // Records the win before looking up the level that follows. If there is none,
                    // the noMoreLevel panel opens, otherwise the empty one.
                    LevelService.Instance.Complete(active, action.completedMove);
                    var panel = LevelService.Instance.NextLevel(active) is null
                        ? Panel.Type.noMoreLevel
                        : Panel.Type.empty;
                    MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(panel));
                    break;
            }
            return state;
        }

        static void Open(State state, LevelData? level)
        {
            // Without a level the scene on show stays, for instance when openLevel was given null.
            if (level is null)
                Log.Error("There is no level to open.");
            else
                state.sceneMetaData = new SceneMetaData(level);
        }
    }
}
