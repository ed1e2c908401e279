namespace Pelko.Engine;

/// <summary>Gives the renderer beside it a mesh that is not made until the object is first active.</summary>
public sealed class DeferredMesh : Component
{
    public required Lazy<Mesh> Source { get; init; }

    protected override void OnEnable() => Get<MeshRenderer>().Mesh = Source.Value;
}
