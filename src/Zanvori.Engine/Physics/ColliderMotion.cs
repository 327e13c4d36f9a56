using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>How a collider moves, as the physics world sees it.</summary>
public enum ColliderMotion
{
    /// <summary>No rigid body or controller above it: placed by the scene graph, read every step.</summary>
    Static,

    /// <summary>Moved by script: a kinematic body's collider, a controller or a collider under a controller.</summary>
    Kinematic,

    /// <summary>Part of a dynamic rigid body, moved by the simulation.</summary>
    Dynamic,
}
