using System.Numerics;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>How one pass looks at the scene.</summary>
internal readonly record struct ViewSetup(
    Matrix4x4 View,
    Matrix4x4 Projection,
    Vector3 Eye,
    Vector3 BillboardRight,
    Vector3 BillboardUp,
    Vector3 BillboardForward,
    // The picture is drawn mirrored (reflection) or upside down (into a texture), which turns the faces' winding.
    bool WindingFlipped,
    // Fragments on the negative side are dropped (what lies under a mirror); zero keeps all.
    Vector4 ClipPlane,
    // Where the pass lands in its framebuffer (GL pixels from the bottom-left), for screen-space sampling.
    Vector4 ViewportRect,
    // A texture being drawn into in this pass: materials that sample it are skipped.
    Texture? Target,
    // What the pass can see; objects wholly outside are not drawn.
    CullingVolume Culling);
