namespace Zanvori.Engine.Core;

/// <summary>
/// An engine-wide service stepped by the frame loop (physics, animation, audio, UI
/// input...). Systems run after the components of the same phase, in the order added.
/// </summary>
public interface IEngineSystem
{
    /// <summary>Before any component update of the frame (input polling).</summary>
    void BeginFrame() { }

    /// <summary>Once per fixed step, after the components' fixed updates.</summary>
    void FixedStep(float dt) { }

    void Update() { }

    void LateUpdate() { }

    /// <summary>An object is being destroyed for good (end of frame).</summary>
    void ObjectDestroyed(SceneObject obj) { }

    /// <summary>The world is reset (tests) or shut down.</summary>
    void Reset() { }
}
