namespace Zanvori.Engine.Core;

/// <summary>
/// A named object template ("prefab"): a builder that makes a fresh object tree.
/// Instantiating it names the copy "&lt;name&gt;(Clone)".
/// </summary>
public sealed class ObjectTemplate(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    internal SceneObject Build() => build();
}
