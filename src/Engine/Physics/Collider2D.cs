using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A 2D area on its object. Every area in this game is a trigger; overlaps are reported by
/// <see cref="Physics2D"/> queries and by the trigger pass of each step.</summary>
public abstract class Collider2D : Component
{
    public bool isTrigger = true;

    /// <summary>Centre of the area in the object's local space.</summary>
    public Vector2 offset;

    bool worksWhileInactive_;

    /// <summary>Keeps the area in the trigger pass while its object is hidden, so a marker that shows
    /// itself on enter can still notice the enter and the exit. Queries still skip hidden objects.</summary>
    public bool WorksWhileInactive
    {
        get => worksWhileInactive_;
        set
        {
            worksWhileInactive_ = value;
            if (value) Register();
        }
    }

    /// <summary>Order of registration with the physics world (-1 before); pair keys are built from it.</summary>
    internal int id = -1;

    protected internal override void OnEnable() => Register();

    // Registered once, on the first enable (or when set to work while hidden), and dropped when destroyed.
    // Whether it takes part is decided per query and per step, so enabling, hiding and destroying never
    // leave a stale entry behind.
    void Register()
    {
        if (id < 0 && IsAlive) gameObject.World.Physics.Add(this);
    }

    /// <summary>Enabled, alive and on an object active in the hierarchy: what queries report.</summary>
    public bool IsQueryable => IsAlive && enabled && gameObject.activeInHierarchy;

    /// <summary>What takes part in the trigger pass.</summary>
    internal bool IsInTriggerPass => IsAlive && enabled && gameObject.IsAlive && (gameObject.activeInHierarchy || worksWhileInactive_);

    /// <summary>The world centre of the area.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var p = transform.TransformPoint(new Vector3(offset, 0));
            return new Vector2(p.X, p.Y);
        }
    }

    internal abstract ColliderShape GetWorldShape();

    public bool OverlapPoint(Vector2 point) => GetWorldShape().Overlaps(ColliderShape.Circle(point, 0));
}
