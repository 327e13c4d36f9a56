using System.Numerics;

namespace Zanvori.Engine.Core;

public static partial class World
{
    /// <summary>
    /// Makes a copy of a template. Its components wake only after the whole tree is
    /// built, so values set by the builder are in place when they wake.
    /// </summary>
    public static SceneObject Instantiate(ObjectTemplate template, Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
    {
        buildDepth++;
        SceneObject root;
        try
        {
            root = template.Build();
            root.Name = template.Name + "(Clone)";
            if (parent is not null)
            {
                root.Transform.SetParent(parent, keepWorldPose: false);
            }
            if (position is { } p)
            {
                root.Transform.Position = p;
            }
            if (rotation is { } r)
            {
                root.Transform.Rotation = r;
            }
        }
        finally
        {
            buildDepth--;
        }
        FlushBuild();
        return root;
    }

    /// <summary>Runs a builder with waking deferred until it returns (for code that makes several objects at once).</summary>
    public static T Build<T>(Func<T> builder)
    {
        buildDepth++;
        try
        {
            return builder();
        }
        finally
        {
            buildDepth--;
            FlushBuild();
        }
    }

    public static void DontDestroyOnLoad(SceneObject obj)
    {
        foreach (var t in obj.Transform.Root.SelfAndDescendants())
        {
            t.Owner.Scene = Survivors;
        }
    }

    internal static void BuildInto(Scene scene, Action build)
    {
        buildScene = scene;
        buildDepth++;
        try
        {
            build();
        }
        finally
        {
            buildDepth--;
            buildScene = null;
        }
        FlushBuild();
    }

    private static void FlushBuild()
    {
        if (buildDepth > 0)
        {
            return;
        }
        while (awaitingBuild.Count > 0)
        {
            var batch = awaitingBuild.ToArray();
            awaitingBuild.Clear();
            foreach (var c in batch)
            {
                c.AwaitingBuild = false;
                if (c.IsAlive && c.Owner.ActiveInHierarchy)
                {
                    Activate(c);
                }
            }
        }
    }
}
