namespace Pelko.Engine;

public sealed partial class SceneObject
{
    Matrix4x4 world;
    bool isWorldStale = true;

    /// <summary>Relative to the parent; in the interface, relative to where the layout puts the object.</summary>
    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>In the world; in the interface, in canvas units from the window's centre.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toParent))
                value = Vector3.Transform(value, toParent);
            LocalPosition = value - LayoutOrigin;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!isWorldStale)
                return world;
            world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            world.Translation = LocalPosition + LayoutOrigin;
            if (Parent is not null)
                world *= Parent.WorldMatrix;
            isWorldStale = false;
            return world;
        }
    }

    internal Vector3 LayoutOrigin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Sets the local position and returns this object.</summary>
    public SceneObject Placed(float x, float y, float z)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets the local rotation from Euler angles and returns this object.</summary>
    public SceneObject Turned(float x, float y, float z)
    {
        LocalRotation = Maths.Euler(x, y, z);
        return this;
    }

    /// <summary>Sets a uniform local scale and returns this object.</summary>
    public SceneObject Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    public void LookAt(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Position) > 1e-10f)
            Rotation = Maths.Facing(point - Position);
    }

    void Change<T>(ref T part, T value)
        where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // A stale object has only stale descendants.
        if (isWorldStale)
            return;
        isWorldStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
