namespace YbDux;

/// <summary>Changes nothing: the overlay is set through <see cref="BoosterActiveReducer"/>.</summary>
public static class OverlayReducer
{
    public enum ActionType
    {
        a,
    }

    public sealed record Action(ActionType actionType);

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action) => state;
    }
}
