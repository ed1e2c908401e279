using R3;

namespace Pelko.Engine;

/// <summary>A scene singleton that owns a store, made on first use, and publishes it once a frame.</summary>
public abstract class StoreHost<TSelf, TState> : Singleton<TSelf>
    where TSelf : StoreHost<TSelf, TState>
    where TState : StoreState
{
    Store<TState>? store;

    public static Store<TState> Store => Instance.store ??= Instance.CreateStore();

    /// <summary>The live state; only reducers change it.</summary>
    public static TState State => Store.State;

    /// <summary>Every later publication.</summary>
    public static Observable<TState> Subject => Store.Subject;

    /// <summary>The current state, then every publication.</summary>
    public static Observable<TState> States => Subject.Prepend(() => State);

    /// <summary>A selected value now, and then whenever it differs.</summary>
    public static Observable<T> Watch<T>(Func<TState, T> select) =>
        States.Select(select).DistinctUntilChanged();

    public static TAction Dispatch<TAction>(TAction action)
        where TAction : class
    {
        Store.Dispatch(action);
        return action;
    }

    protected abstract Store<TState> CreateStore();

    protected override void OnUpdate() => store?.Update();
}
