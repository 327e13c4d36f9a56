/*
 * Holds one object's name, tag, scene and components, and reports each change to World, which
 * keeps the name and tag lookups and sends the wake, enable and disable calls. Setters store the
 * new value first and then hand over the old one, so World can compare before with after. Parent
 * changes arrive from Transform through OnParentChanged. Component queries read the component list
 * directly or walk the transform tree, passing over destroyed components.
 */
using System.Numerics;

namespace Zanvori.Engine.Core;

/// <summary>
/// A named, tagged object of a scene with a transform and components. Creating one
/// puts it in the scene being built or, at run time, in the active scene.
/// </summary>
public sealed class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private string name;
    private string tag = Untagged;
    private bool activeSelf = true;

    public SceneObject(string name = "Object", Transform? parent = null)
    {
        this.name = name;
        Transform = new Transform(this);
        // The parent's scene wins, so a child starts where its parent is even while another scene
        // is being built.
        Scene = parent?.Owner.Scene ?? World.SceneForNewObjects;
        // World indexes by Name and Tag here, so both must already be set.
        World.Register(this);
        if (parent is not null)
        {
            // Keeping the local values leaves the new object at the parent's origin, unrotated and
            // with unit scale.
            Transform.SetParent(parent, keepWorldPose: false);
        }
    }

    public Transform Transform { get; }

    public Scene Scene { get; internal set; }

    public string Name
    {
        get => name;
        set
        {
            if (name == value)
            {
                return;
            }
            var old = name;
            name = value;
            // The lookup lists are keyed by name, so World needs the old one to find the entry to
            // move.
            World.OnRenamed(this, old);
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value)
            {
                return;
            }
            var old = tag;
            tag = value;
            World.OnRetagged(this, old);
        }
    }

    public bool CompareTag(string t) => tag == t;

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Recurses up to the root, so one inactive ancestor is enough: with the root off, a child
    /// whose ActiveSelf is true still reports false here.
    /// </summary>
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Transform.Parent is null || Transform.Parent.Owner.ActiveInHierarchy);

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }
        // Must be read before the field flips. Under an inactive parent it is false both before
        // and after, so World sends no callbacks.
        var was = ActiveInHierarchy;
        activeSelf = value;
        World.OnActiveChanged(this, was);
    }

    /// <summary>
    /// Called by SetParent once the new link is in place, with the active state taken before it.
    /// Becoming a root leaves the scene as it is.
    /// </summary>
    internal void OnParentChanged(bool wasActive)
    {
        if (Transform.Parent is not null && Transform.Parent.Owner.Scene != Scene)
        {
            foreach (var t in Transform.SelfAndDescendants())
            {
                t.Owner.Scene = Transform.Parent.Owner.Scene;
            }
        }
        // Comes after the scene move, so callbacks raised here already see the new scene.
        World.OnActiveChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component after <paramref name="init"/> set its values, so its creation call sees them.</summary>
    public T AddComponent<T>(Action<T> init) where T : Component, new()
    {
        var c = new T();
        init(c);
        return AddComponent(c);
    }

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"cannot add {typeof(T).Name} to destroyed object '{name}'");
        }
        component.Attach(this);
        components.Add(component);
        // Awake and OnEnable may run inside this call, so the component is attached and listed
        // first; World reads its Owner, and Awake can already find it through GetComponent.
        World.OnComponentAdded(component);
        return component;
    }

    /// <summary>
    /// T may be an interface, as it is only matched by type. With several matches the one added
    /// first wins.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (!c.IsDestroyed && c is T t)
            {
                return t;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (!c.IsDestroyed && c is T t)
            {
                list.Add(t);
            }
        }
        return list;
    }

    /// <summary>This object's component or the first one found in its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var t in Transform.SelfAndDescendants())
        {
            // An inactive start object makes its whole subtree inactive, so the default search
            // then returns null.
            if (!includeInactive && !t.Owner.ActiveInHierarchy)
            {
                continue;
            }
            var c = t.Owner.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var t in Transform.SelfAndDescendants())
        {
            if (includeInactive || t.Owner.ActiveInHierarchy)
            {
                list.AddRange(t.Owner.GetComponents<T>());
            }
        }
        return list;
    }

    /// <summary>
    /// Starts at this object and climbs to the root. Active state is not checked, so components on
    /// inactive ancestors are found too.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.Owner.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }
        return null;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    // Convenience for builders.
    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject WithTag(string t)
    {
        Tag = t;
        return this;
    }

    public override string ToString() => IsDestroyed ? $"{name} (destroyed)" : name;
}
