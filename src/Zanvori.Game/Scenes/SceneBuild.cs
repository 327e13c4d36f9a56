using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Game.Scenes;

/// <summary>Small helpers that keep the scene builders short.</summary>
internal static class SceneBuild
{
    public static SceneObject Node(string name, SceneObject? parent = null, Vector3 localPosition = default, string? tag = null)
    {
        var node = new SceneObject(name, parent?.Transform);
        node.Transform.LocalPosition = localPosition;
        if (tag is not null)
        {
            node.Tag = tag;
        }
        return node;
    }

    public static SceneObject Rotated(this SceneObject node, float x, float y, float z)
    {
        node.Transform.LocalRotation = Rotations.Euler(x, y, z);
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, Vector3 scale)
    {
        node.Transform.LocalScale = scale;
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float uniform) => node.Scaled(new Vector3(uniform));

    public static SceneObject Inactive(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }
}
