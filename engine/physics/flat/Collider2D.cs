namespace Engine;

/// <summary>A touch between two solid 2D colliders, at a world point.</summary>
public readonly record struct Collision2D(Collider2D Other, Vector2 Point);

/// <summary>
/// A shape in the XY plane that 2D bodies meet. An <see cref="IContactListener{T}"/> hears of it: with the other collider where
/// one is a trigger, else with a <see cref="Collision2D"/>.
/// </summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; init; }

    /// <summary>The solver has to take up the shape anew.</summary>
    internal bool IsReshaped { get; set; }

    protected override void OnEnabled() => Physics.colliders2D.Add(this);

    protected override void OnDisabled() => Physics.colliders2D.Remove(this);
}

/// <summary>A disk round its object.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; init; } = 0.5f;
}

/// <summary>A rectangle round its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; init; } = Vector2.One;
}

/// <summary>An open chain of straight edges, solid from both sides.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    /// <summary>In the object's space.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            IsReshaped = true;
        }
    } = [];
}
