using R3;

namespace Pelko.Engine;

/// <summary>The base of a store's state.</summary>
public abstract class StoreState
{
    /// <summary>A shallow copy: its slices are the same objects.</summary>
    public StoreState Clone() => (StoreState)MemberwiseClone();
}

/// <summary>Something that may answer an action.</summary>
public interface IReducer<TState>
{
    bool TryReduce(ref TState state, object action);
}

/// <summary>Answers the actions of one class.</summary>
public abstract class Reducer<TState, TAction> : IReducer<TState>
{
    public abstract TState Reduce(TState state, TAction action);

    bool IReducer<TState>.TryReduce(ref TState state, object action)
    {
        if (action is not TAction own)
            return false;
        state = Reduce(state, own);
        return true;
    }
}

/// <summary>One state, changed only by reducers and published as a copy when it has changed.</summary>
public sealed class Store<TState>(TState initial, params IReducer<TState>[] reducers)
    where TState : StoreState
{
    readonly Subject<TState> publications = new();
    TState state = initial;
    bool hasChanged;

    public TState State => state;

    /// <summary>Does not replay: a new subscriber hears nothing until the next change.</summary>
    public Observable<TState> Subject => publications;

    /// <summary>
    /// Runs the matching reducers in order; a reducer may itself dispatch. What the action and its followers
    /// change is one unit of work.
    /// </summary>
    public void Dispatch(object action)
    {
        using var work = UnitOfWork.Begin();
        foreach (var reducer in reducers)
            if (reducer.TryReduce(ref state, action))
                hasChanged = true;
    }

    public void Update()
    {
        if (!hasChanged)
            return;
        hasChanged = false;
        publications.OnNext((TState)state.Clone());
    }
}
