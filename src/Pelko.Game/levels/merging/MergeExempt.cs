namespace Pelko.Levels;

/// <summary>Lifts a moving part out of its container as it is placed, so that the merge does not freeze it.</summary>
public sealed class MergeExempt : Component
{
    protected override void OnCreate()
    {
        if (Object.FindAbove<MeshCombine>() is { } merger)
            Object.SetParent(merger.Object, keepWorldPose: true);
    }
}
