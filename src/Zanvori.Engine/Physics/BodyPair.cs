namespace Zanvori.Engine.Physics;

/// <summary>A candidate contact of a dynamic body's solid collider for one fixed step.</summary>
internal struct BodyPair
{
    public Collider A;
    public Collider B;

    /// <summary>B's body when it is dynamic too (the pair is then held by the body of lower index).</summary>
    public Rigidbody? OtherBody;

    /// <summary>Combined restitution and friction for this step (the game may change them every step).</summary>
    public float Bounce;
    public float Friction;

    /// <summary>The substep in which the pair was last resolved (excluded from further impacts in it).</summary>
    public int ExcludedStamp;
}
