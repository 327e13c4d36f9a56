using System.Collections;

namespace Zanvori.Engine.Core;

/// <summary>
/// A piece of behaviour or data attached to a scene object. Override the
/// lifecycle methods that are needed; the world only schedules the ones a type
/// actually overrides.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;
    private SceneObject? owner;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool PendingStart;
    internal bool AwaitingBuild;

    public SceneObject Owner => owner ?? throw new InvalidOperationException("component is not attached");

    public Transform Transform => Owner.Transform;

    public string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public string Tag
    {
        get => Owner.Tag;
        set => Owner.Tag = value;
    }

    /// <summary>Gates the per-frame callbacks. Does not hide the object from lookups.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (owner is not null)
            {
                World.RefreshEnabledState(this);
            }
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && IsAlive && owner is not null && owner.ActiveInHierarchy;

    internal void Attach(SceneObject o) => owner = o;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => Owner.AddComponent<T>();

    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null)
        {
            World.Routines.Stop(routine);
        }
    }

    public void StopAllRoutines() => World.Routines.StopAllOwnedBy(this);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    /// <summary>After drawing, at the end of every frame.</summary>
    protected internal virtual void EndOfFrame() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public override string ToString() => $"{GetType().Name} on {owner?.Name ?? "(detached)"}";
}
