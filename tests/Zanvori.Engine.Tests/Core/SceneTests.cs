using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.Core;

public class SceneTests : WorldTest
{
    /// <summary>The long-lived manager pattern: the first copy survives loads, later copies remove themselves.</summary>
    private sealed class Manager : Component
    {
        public static Manager? instance;
        public static int Created;

        protected internal override void Awake()
        {
            if (instance is not null)
            {
                World.Destroy(Owner);
                return;
            }
            instance = this;
            Created++;
            World.DontDestroyOnLoad(Owner);
        }
    }

    public SceneTests()
    {
        Manager.instance = null;
        Manager.Created = 0;
        SceneManager.Register("Menu", () =>
        {
            new SceneObject("Manager").AddComponent<Manager>();
            new SceneObject("MenuCanvas");
        });
        SceneManager.Register("Game", () =>
        {
            new SceneObject("Manager").AddComponent<Manager>();
            new SceneObject("player1");
        });
    }

    [Fact]
    public void Loading_replaces_the_scene_keeps_survivors_and_single_instance_managers()
    {
        SceneManager.LoadImmediately("Menu");
        var first = World.FindComponent<Manager>()!;
        SceneManager.LoadScene("Game");
        Assert.NotNull(World.Find("MenuCanvas"));
        Frames(1);

        Assert.Equal("Game", SceneManager.ActiveScene.Name);
        Assert.Null(World.Find("MenuCanvas"));
        Assert.NotNull(World.Find("player1"));
        Assert.Same(first, World.FindComponent<Manager>());
        Assert.Single(World.FindComponents<Manager>(includeInactive: true));
        Assert.Equal(1, Manager.Created);
    }

    [Fact]
    public void Reload_builds_fresh_objects()
    {
        SceneManager.LoadImmediately("Game");
        var before = World.Find("player1");
        SceneManager.ReloadActiveScene();
        Frames(1);
        var after = World.Find("player1");
        Assert.True(before == null);
        Assert.NotNull(after);
        Assert.NotSame(before, after);
    }

    [Fact]
    public void Async_load_climbs_to_ninety_percent_and_waits_for_activation()
    {
        SceneManager.LoadImmediately("Menu");
        var op = SceneManager.LoadSceneAsync("Game");
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            Frames(1);
            seen.Add(op.Progress);
        }
        Assert.All(seen, p => Assert.InRange(p, 0f, 0.9f));
        Assert.Equal(0.9f, seen[^1]);
        Assert.False(op.IsDone);
        Assert.Equal("Menu", SceneManager.ActiveScene.Name);

        op.AllowSceneActivation = true;
        Frames(1);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Game", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Unknown_scene_is_logged_not_thrown()
    {
        var lines = new List<string>();
        Log.LineWritten += lines.Add;
        try
        {
            SceneManager.LoadScene("Nowhere");
            var op = SceneManager.LoadSceneAsync("Nowhere");
            Frames(1);
            Assert.True(op.IsDone);
            Assert.Equal("Test", SceneManager.ActiveScene.Name);
            Assert.Contains(lines, l => l.Contains("Nowhere"));
        }
        finally
        {
            Log.LineWritten -= lines.Add;
        }
    }
}
