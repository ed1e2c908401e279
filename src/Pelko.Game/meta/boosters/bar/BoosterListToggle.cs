namespace Pelko.Meta;

/// <summary>Slides the booster bar out of the way while the info box shows.</summary>
public sealed class BoosterListToggle : Component
{
    public required Vector3 m_hidePositionOffset { get; init; }

    protected override void OnStart()
    {
        var rest = Object.LocalPosition;

        // The tween's flag starts raised, and raising it leads to its second position.
        var slide = new TrToggleTween(this, rest + m_hidePositionOffset, rest, 0.5f);
        MainDux.Watch(state => !state.activeBooster.showInfoBox).Subscribe(slide.Show).Until(Destroyed);
    }
}
