/*
 * Adds one collider per call, sets it up in the callback and returns it, for the court and basket
 * physics classes.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;

namespace Zanvori.Game.Scenes;

/// <summary>Shorthands for the scene's solid shapes and trigger volumes.</summary>
internal static class Colliders
{
    /// <summary>
    /// The centre is in the object's own space and defaults to its origin. A shape standing on its
    /// node, like the basket's pole, passes half its height.
    /// </summary>
    public static BoxCollider Box(SceneObject obj, Vector3 size, bool trigger = false, Vector3 center = default) =>
        obj.AddComponent<BoxCollider>(b =>
        {
            b.Size = size;
            b.Center = center;
            b.IsTrigger = trigger;
        });

    /// <summary>
    /// Takes no centre, so the collider keeps its default one.
    /// </summary>
    public static SphereCollider Sphere(SceneObject obj, float radius, bool trigger = false) =>
        obj.AddComponent<SphereCollider>(s =>
        {
            s.Radius = radius;
            s.IsTrigger = trigger;
        });

    /// <summary>An upright capsule; its height counts the rounded ends.</summary>
    public static CapsuleCollider Capsule(SceneObject obj, float radius, float height, bool trigger = false) =>
        obj.AddComponent<CapsuleCollider>(c =>
        {
            c.Radius = radius;
            c.Height = height;
            c.IsTrigger = trigger;
        });
}
