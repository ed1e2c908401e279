/*
 * Plays the configured sound when the click bound by the base class arrives.
 */
namespace Pelko.App;

/// <summary>Makes a click heard.</summary>
public sealed class SFXDispatcher : ClickDispatcher
{
    public required SoundManager.Type audioType { get; set; }

    public override void Click() => SoundManager.DirectPlay(audioType, 0);
}
