using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

public partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private bool worldIsKnown;

    /// <summary>Counts the times the world matrix was worked out, so that what follows from it can be kept until it changes.</summary>
    internal int WorldVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (Same(field, value)) return;
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (Same(field, value)) return;
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (Same(field, value)) return;
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales down to this object; exact unless an uneven scale is turned.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0) LocalScale = value / above;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldIsKnown)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                (worldIsKnown, WorldVersion) = (true, WorldVersion + 1);
            }
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; zero while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    // Bit for bit, so that setting what it already holds, as an animation often does, leaves the world matrix known.
    private static bool Same<T>(T held, T value) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(ref held)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(ref value)));

    private void Moved()
    {
        if (!worldIsKnown) return;
        worldIsKnown = false;
        foreach (var child in children) child.Moved();
    }
}
