namespace Pelko.App;

/// <summary>Uses a booster at once, or opens its info box so that it can be aimed.</summary>
public sealed class BoosterUseDispatcher : Component
{
    public required PurchasableResource.Name boosterName { get; init; }
    public bool directUse { get; init; } = true;

    public void Activate()
    {
        if (!BoosterReducer.Query.HaveBooster(MainDux.State, boosterName))
            return;
        MainDux.Dispatch(BoosterReducer.ActionCreator.ForceUse(PurchasableResource.Name.none));
        if (directUse)
            BoosterUse.Consume(boosterName);
        else
            MainDux.Dispatch(
                BoosterActiveReducer.ActionCreator.Select(
                    boosterName,
                    TranslationHelper.GetBoosterName(boosterName),
                    TranslationHelper.GetBoosterDescription(boosterName)
                )
            );
    }
}

/// <summary>Spends a booster that needs no aiming, and sets off its effect.</summary>
public sealed class BoosterDirectUserDispatcher : Component
{
    public required PurchasableResource.Name boosterName { get; init; }
    public required Action OnActivate { get; init; }

    public void Activate()
    {
        if (!BoosterReducer.Query.HaveBooster(MainDux.State, boosterName))
            return;
        BoosterUse.Consume(boosterName);
        OnActivate();
    }
}

/// <summary>Tells when one booster's info box opens, and when it closes or gives way to another's.</summary>
public sealed class BoosterUseEventDispatcher : Component
{
    public required PurchasableResource.Name boosterName { get; init; }
    public required Action<bool> onActivate { get; init; }

    protected override void OnStart() =>
        MainDux
            .Watch(state => state.activeBooster.showInfoBox && state.activeBooster.boosterName == boosterName)
            .Skip(1)
            .Subscribe(onActivate)
            .Until(Destroyed);
}

/// <summary>Closes the booster's info box.</summary>
public sealed class BoosterCloseDispatcher : ClickDispatcher
{
    public override void Click() => MainDux.Dispatch(BoosterActiveReducer.ActionCreator.Cancel());
}
