namespace Zanvori.Engine.Core;

/// <summary>A loaded scene: a name and the objects built into it.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Order of registration; -1 for the scene of survivors.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>Root objects of this scene in creation order.</summary>
    public IReadOnlyList<SceneObject> RootObjects() =>
        World.AllObjects.Where(o => o.Scene == this && o.Transform.Parent is null).ToList();

    public override string ToString() => Name;
}
