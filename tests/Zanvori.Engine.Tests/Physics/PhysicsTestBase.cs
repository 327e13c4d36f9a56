/*
 * Supplies the common ground of the physics tests: helpers that build floors, boxes and balls, and
 * a journal component that turns callbacks into lines of text. Listen attaches a journal to an
 * object, the engine calls its handlers while the world steps, and the tests read the result from
 * Lines. That list is static and shared by all journals, so its order is the order of delivery
 * across objects, and tests that use it must not run at the same time.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Tests.Core;

namespace Zanvori.Engine.Tests.PhysicsLayer;

using Zanvori.Engine.Physics;

/// <summary>Writes every physics callback it receives as "object:event:other".</summary>
public sealed class PhysicsJournal : Component, ITriggerHandler, ICollisionHandler
{
    public static readonly List<string> Lines = [];

    public int CollisionEnters { get; private set; }

    public List<Collision> Collisions { get; } = [];

    /// <summary>
    /// Called after the count, the list and the line are updated, so a handler that changes the
    /// world already finds its own contact recorded.
    /// </summary>
    public Action<Collision>? OnEnter { get; set; }

    /// <summary>
    /// Called on trigger enter, not on stay or exit.
    /// </summary>
    public Action<Collider>? OnTrigger { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        Lines.Add($"{Name}:enter:{other.Name}");
        OnTrigger?.Invoke(other);
    }

    public void OnTriggerStay(Collider other) => Lines.Add($"{Name}:stay:{other.Name}");

    public void OnTriggerExit(Collider other) => Lines.Add($"{Name}:exit:{other.Name}");

    public void OnCollisionEnter(Collision collision)
    {
        CollisionEnters++;
        Collisions.Add(collision);
        Lines.Add($"{Name}:hit:{collision.Other.Name}");
        OnEnter?.Invoke(collision);
    }

    public void OnCollisionExit(Collision collision) => Lines.Add($"{Name}:part:{collision.Other.Name}");
}

/// <summary>Adds a force every fixed step, as the game's ball does for its extra gravity.</summary>
public sealed class ExtraGravity : Component
{
    public float Gravity { get; set; } = 30.1f;

    public float BouncinessCheat { get; set; } = 1f;

    protected internal override void FixedUpdate()
    {
        var body = GetComponent<Rigidbody>()!;
        // Written again in each step, so it replaces the bounciness given to Ball. A cheat of 1
        // gives 0.65, and 2 would give 1.3, which is capped at 1.
        GetComponent<SphereCollider>()!.Bounciness = MathF.Min(0.65f * BouncinessCheat, 1f);
        // Multiplying by the mass makes the acceleration the same for any mass. World gravity is
        // added here on top of what the body already receives by itself. The object needs a
        // Rigidbody and a SphereCollider.
        body.AddForce(body.Mass * (new Vector3(0f, -Gravity, 0f) + Physics.Gravity));
    }
}

public abstract class PhysicsTest : WorldTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so this empties the shared list before each one.
    /// </summary>
    protected PhysicsTest()
    {
        PhysicsJournal.Lines.Clear();
    }

    protected static PhysicsWorld Engine => (PhysicsWorld)Physics.Current;

    /// <summary>A floor box whose top is at y = -0.5.</summary>
    protected static BoxCollider Floor(string name = "suelo", float size = 40f, float top = -0.5f)
    {
        // The box is 1 high, so its centre lies half a unit below the top: top -0.5 puts it at -1.
        var o = new SceneObject(name).At(new Vector3(0f, top - 0.5f, 0f));
        return o.AddComponent<BoxCollider>(c => c.Size = new Vector3(size, 1f, size));
    }

    protected static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var o = new SceneObject(name).At(position);
        return o.AddComponent<BoxCollider>(c =>
        {
            c.Size = size;
            c.IsTrigger = trigger;
        });
    }

    /// <summary>The game's ball: a unit-diameter sphere scaled to 0.5 (radius 0.25).</summary>
    protected static Rigidbody Ball(Vector3 position, float bounciness = 0.65f, float scale = 0.5f, string name = "ball")
    {
        var o = new SceneObject(name).At(position);
        o.Transform.LocalScale = new Vector3(scale);
        o.AddComponent<SphereCollider>(c =>
        {
            c.Radius = 0.5f;
            c.Bounciness = bounciness;
        });
        return o.AddComponent<Rigidbody>();
    }

    /// <summary>
    /// Reuses an existing journal, since a second one on the same object would write each event
    /// twice.
    /// </summary>
    protected static PhysicsJournal Listen(Component c) => c.Owner.GetComponent<PhysicsJournal>() ?? c.Owner.AddComponent<PhysicsJournal>();

    protected static List<string> Lines => PhysicsJournal.Lines;
}
