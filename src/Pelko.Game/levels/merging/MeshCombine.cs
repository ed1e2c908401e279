/*
 * Goes through the direct children, merges those named in groupsNames, and hides each source once
 * its merged mesh exists. The floor goes through MeshUtils, which drops faces hidden between
 * pieces, while other containers are simply joined. Rows marked dynamicMaterial also get a palette
 * renderer.
 */
using MeshTools;

namespace Pelko.Levels;

/// <summary>Replaces containers of small pieces, among its object's children, by one mesh each.</summary>
public sealed class MeshCombine : Component
{
    /// <summary>The one container whose hidden faces are removed too.</summary>
    const string FloorName = "floor";

    public required Config[] groupsNames { get; init; }

    /// <summary>A container that cannot be merged stays visible as it is.</summary>
    public void Combine()
    {
        // A copy, because each merge adds its result to these same children during the loop.
        foreach (var child in Object.Children.ToArray())
        {
            // The first row with the child's exact name wins; a child without one is left alone.
            if (Array.Find(groupsNames, row => row.name == child.Name) is not { } config)
                continue;
            var merged = combineMeshe(child, removeHiddenFaces: config.name == FloorName);
            if (merged is not null && config.dynamicMaterial)
                MaterialShaderColorRenderer.Create(merged.Get<MeshRenderer>(), config.materialType);
        }
    }

    static SceneObject? combineMeshe(SceneObject parent, bool removeHiddenFaces)
    {
        // At the origin, the pieces' world matrices hold their place relative to the container;
        // the finally block restores its pose even after a failure.
        var (position, rotation) = (parent.Position, parent.Rotation);
        (parent.Position, parent.Rotation) = (Vector3.Zero, Quaternion.Identity);
        try
        {
            var merged = removeHiddenFaces
                ? MeshUtils.combineMeshes(parent, position, rotation)
                : SimpleFastCombine(parent);
            if (merged is not null)
                parent.Active = false;
            return merged;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            // Null lets Combine skip the palette step and go on to the next container.
            return null;
        }
        finally
        {
            (parent.Position, parent.Rotation) = (position, rotation);
        }
    }

    static SceneObject SimpleFastCombine(SceneObject parent)
    {
        // One material serves the whole result, the first piece's, and a single shadow-casting
        // piece makes all of it cast.
        var pieces = parent.FindBelow<MeshRenderer>().FindAll(piece => piece.Mesh is not null);
        var merged = new SceneObject($"{parent.Name}_combine").With(
            new MeshRenderer
            {
                Mesh = Mesh.Merge(pieces.ConvertAll(piece => (piece.Mesh!, piece.Object.WorldMatrix))),
                Material = pieces.FirstOrDefault()?.Material,
                CastsShadow = pieces.Exists(piece => piece.CastsShadow),
            }
        );
        merged.SetParent(parent.Parent!, keepWorldPose: true);
        return merged;
    }

    /// <summary>A container to merge, and whether the result follows one of the palette's materials.</summary>
    public sealed record Config(
        string name,
        bool dynamicMaterial = false,
        MaterialShaderColorRenderer.MaterialType materialType = default
    );
}
