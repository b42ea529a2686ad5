using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Position, rotation about z (degrees, counter-clockwise) and scale, relative to the parent.
/// z of a position is depth: larger is further away.</summary>
public sealed class Transform
{
    readonly List<Transform> children = new();
    Transform? parent;

    public Vector3 localPosition;
    public float localRotation;
    public Vector3 localScale = Vector3.One;

    internal Transform(GameObject owner) { gameObject = owner; }

    public GameObject gameObject { get; }
    public Transform? Parent => parent;
    public int childCount => children.Count;
    public Transform GetChild(int i) => children[i];
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Makes room for <paramref name="count"/> children, so a holder filled in play (a raider's loot)
    /// takes them without its list growing.</summary>
    public void ReserveChildren(int count) => children.EnsureCapacity(count);
    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? gameObject.World.RootIndex(gameObject);
    public string name { get => gameObject.name; set => gameObject.name = value; }

    public Vector3 position
    {
        get
        {
            if (parent is null) return localPosition;
            parent.Pose(out var p, out float r, out var s);
            return Apply(p, r, s, localPosition);
        }
        set => localPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public float rotation
    {
        get => parent is null ? localRotation : parent.rotation + localRotation;
        set => localRotation = parent is null ? value : value - parent.rotation;
    }

    /// <summary>World scale, ignoring the skew a rotated non-uniform parent would add.</summary>
    public Vector3 lossyScale => parent is null ? localScale : parent.lossyScale * localScale;

    public Vector3 TransformPoint(Vector3 local)
    {
        Pose(out var p, out float r, out var s);
        return Apply(p, r, s, local);
    }

    // World position, rotation and scale in one walk up the parents: reading them one by one walks the chain
    // again at every level. The arithmetic is the same as theirs, so the results are the same to the bit.
    internal void Pose(out Vector3 position, out float rotation, out Vector3 scale)
    {
        if (parent is null)
        {
            position = localPosition;
            rotation = localRotation;
            scale = localScale;
            return;
        }
        parent.Pose(out var p, out float r, out var s);
        position = Apply(p, r, s, localPosition);
        rotation = r + localRotation;
        scale = s * localScale;
    }

    internal static Vector3 Apply(Vector3 p, float rotation, Vector3 s, Vector3 local)
    {
        var (sin, cos) = SinCosDegrees(rotation);
        float x = local.X * s.X, y = local.Y * s.Y;
        return new Vector3(p.X + x * cos - y * sin, p.Y + x * sin + y * cos, p.Z + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Pose(out var p, out float r, out var s);
        var (sin, cos) = SinCosDegrees(-r);
        float dx = world.X - p.X, dy = world.Y - p.Y;
        float x = dx * cos - dy * sin, y = dx * sin + dy * cos;
        return new Vector3(s.X == 0 ? 0 : x / s.X, s.Y == 0 ? 0 : y / s.Y, world.Z - p.Z);
    }

    /// <summary>Most objects are not turned; sin and cos of ±0 are exactly ±0 and 1, so skipping the call
    /// changes no bit.</summary>
    internal static (float sin, float cos) SinCosDegrees(float degrees)
    {
        float radians = degrees * (MathF.PI / 180f);
        return radians == 0 ? (radians, 1f) : MathF.SinCos(radians);
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var t = newParent; t is not null; t = t.parent)
            if (t == this) throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant");
        Vector3 wp = position; float wr = rotation; Vector3 ws = lossyScale;
        bool wasRoot = parent is null;
        if (parent is not null) parent.children.Remove(this);
        parent = newParent;
        if (newParent is not null) newParent.children.Add(this);
        gameObject.World.OnParentChanged(gameObject, wasRoot, parent is null);
        if (worldPositionStays)
        {
            position = wp;
            rotation = wr;
            var ps = parent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(ps.X == 0 ? 0 : ws.X / ps.X, ps.Y == 0 ? 0 : ws.Y / ps.Y, ps.Z == 0 ? 0 : ws.Z / ps.Z);
        }
        gameObject.RefreshActiveInHierarchy();
    }

    public void SetAsLastSibling()
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Insert(0, this);
    }

    public Transform? Find(string childName)
    {
        foreach (var c in children) if (c.name == childName) return c;
        return null;
    }

    internal void DetachChild(Transform child) => children.Remove(child);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
}
