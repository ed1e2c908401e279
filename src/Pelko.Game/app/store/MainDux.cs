/*
 * Builds the application's store from a fresh State and the reducers that may change it. An action
 * type needs its reducer in this list to have an effect on the state.
 */
namespace YbDux;

/// <summary>The application store.</summary>
public sealed class MainDux : StoreHost<MainDux, State>
{
    /// <summary>
    /// Each read builds a new State from the stored values, so two reads give separate instances.
    /// </summary>
    public static State InitialState => State.InitialState();

    protected override Store<State> CreateStore() =>
        new(
            InitialState,
            new PanelReducer.Reducer(),
            new SettingsReducer.Reducer(),
            new LevelReducer.Reducer(),
            new ToastReducer.Reducer(),
            new BoosterReducer.Reducer(),
            new BoosterActiveReducer.Reducer(),
            new PanelBuyAdReducer.Reducer(),
            new OverlayReducer.Reducer(),
            new WalletReducer.Reducer(),
            new LifeReducer.Reducer(),
            new PageReducer.Reducer(),
            new PanelRessourceReducer.Reducer(),
            new TimeUnlimitedReducer.Reducer(),
            new DailyGiftReducer.Reducer(),
            new PromoReducer.Reducer()
        );
}
