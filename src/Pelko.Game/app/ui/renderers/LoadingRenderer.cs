/*
 * Listens for changes of the scene metadata, and for each writes the label before triggering the
 * animation.
 */
namespace Pelko.App;

/// <summary>Plays the level banner at each level request after the first.</summary>
public sealed class LoadingRenderer : Component
{
    public required Label levelNumber { get; init; }
    public required Animator animatorController { get; init; }

    protected override void OnStart()
    {
        animatorController.Speed = 2;
        MainDux.Watch(state => state.sceneMetaData).Skip(1).Subscribe(Announce).Until(Destroyed);
    }

    void Announce(SceneMetaData request)
    {
        // A request for the root has no level to announce, so the banner plays with an empty
        // label.
        levelNumber.Text = request.goRoot ? "" : $"{request.activeLevel.number}";
        animatorController.SetTrigger("show");
    }
}
