using System.Runtime.InteropServices;

namespace Veltrop.Engine;

/// <summary>The place of a scene object in space and in its tree.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _world;
    private bool _isStale = true;

    public Transform? Parent { get; private set; }

    /// <summary>The children in order; do not reparent or destroy any while walking them.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public virtual Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward
    {
        get => Rotation.Turn(Vector3.UnitZ);
        set => Rotation = Rotations.Facing(value);
    }

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isStale)
                Recompute();
            return ref _world;
        }
    }

    /// <summary>
    /// Raised when the world placement changes. It is not raised again until <see cref="WorldMatrix"/> was read.
    /// </summary>
    internal event Action? Moved;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Makes this the last child of another transform, keeping the local values.</summary>
    public void SetParent(Transform parent)
    {
        if (parent == Parent)
            return;

        Owner.LeaveTree();
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        parent.OnChildrenChanged();
        OnParentChanged();
        Owner.EnterScene(parent.Owner.Scene);
    }

    /// <summary>Puts this after all its siblings, so that a canvas draws it over them.</summary>
    public void MoveToLast()
    {
        if (Parent is not { } parent)
            return;

        parent._children.Remove(this);
        parent._children.Add(this);
        parent.OnChildrenChanged();
    }

    /// <summary>The object at a path of names below this one, such as "Body/Eyes"; itself for an empty path.</summary>
    public Transform? Find(string path)
    {
        Transform? found = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?._children.Find(child => child.Owner.Name == name);
        return found;
    }

    /// <summary>The point in local space; the origin while the transform is scaled to nothing.</summary>
    internal Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    internal void LeaveParent()
    {
        if (Parent is not { } parent)
            return;

        parent._children.Remove(this);
        Parent = null;
        Invalidate();
        parent.OnChildrenChanged();
    }

    /// <summary>Marks the world placement of this transform and of all below it as out of date.</summary>
    protected void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnChildrenChanged()
    {
    }

    private protected void Change<T>(ref T current, T value) where T : struct, IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _world = Parent is null ? local : local * Parent.WorldMatrix;
        _isStale = false;
    }
}
