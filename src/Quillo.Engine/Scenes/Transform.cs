using System.Runtime.InteropServices;

namespace Quillo.Engine.Scenes;

/// <summary>An object's place in the tree and in space. X runs to the right, y up and z into the picture.</summary>
public sealed class Transform : IDestroyable
{
    private readonly List<Transform> children = [];
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Parent = parent;
        Siblings.Add(this);
    }

    public SceneObject Owner { get; }
    public Transform? Parent { get; private set; }
    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>The children in order. Copy the span before walking it with code that changes the tree.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, exact unless a rotated object sits under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
                Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>The mapping of this object's plane onto the world's, as seen from the front.</summary>
    public Matrix3x2 FlatToWorld
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?.children ?? SceneTree.RootList;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves the object to the end of a parent's children, or of the scene's roots.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsAtOrUnder(this)))
            throw new ArgumentException($"'{Owner}' cannot be put under '{parent.Owner}'.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkStale();

        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, Unscaled(scale, parent?.Scale ?? Vector3.One));
        Owner.SyncWithParent();
    }

    public bool IsAtOrUnder(Transform ancestor) => this == ancestor || (Parent?.IsAtOrUnder(ancestor) ?? false);

    /// <summary>The child of a name, or the descendant at a path such as "Card/Title", active or not.</summary>
    public Transform? FindChild(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Owner.Name == name);
        return found;
    }

    public override string ToString() => Owner.Name;

    internal void LeaveTree() => Siblings.Remove(this);

    private static Vector3 Unscaled(Vector3 scale, Vector3 by) => by.X * by.Y * by.Z == 0 ? scale : scale / by;

    private void Change<T>(ref T current, T value)
    {
        current = value;
        MarkStale();
    }

    // A stale transform has only stale descendants, so the walk can stop at one.
    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    private void Recompute()
    {
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        if (Parent is not null)
            localToWorld *= Parent.LocalToWorld;
        isStale = false;
    }
}
