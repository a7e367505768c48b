using System.Runtime.InteropServices;

namespace Pellan.Engine;

public partial class Transform
{
    [Transient] readonly List<Transform> _children = [];

    [field: Transient]
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => _children.Count;

    /// <summary>Valid until the children change. A routine, or a loop that re-parents, takes <c>Children.ToArray()</c>.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<Transform> Siblings => Parent?._children ?? Owner.Scene.RootTransforms;

    public Transform GetChild(int index) => _children[index];

    /// <summary>A direct child by name, or a deeper one by a path with slashes; active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsUnder(this))
            throw new ArgumentException($"{Owner.Path} cannot be put under itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        if (parent != null)
            Owner.Adopt(parent.Owner.Scene);
        Link(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var outer = parent?.WorldScale ?? Vector3.One;
            if (outer.X * outer.Y * outer.Z != 0)
                LocalScale = scale / outer;
        }
        Owner.RefreshActivity();
    }

    public override void DestroyNow() => Log.Error("A transform goes only with its object.", this);

    /// <summary>Runs when this has been given a parent or has lost it, the first time included.</summary>
    protected virtual void OnParentChanged() { }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        OnParentChanged();
    }

    internal void Unlink() => Siblings.Remove(this);
}
