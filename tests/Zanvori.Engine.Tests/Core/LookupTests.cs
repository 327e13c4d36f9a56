using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.Core;

public class LookupTests : WorldTest
{
    public enum State { Active, Inactive, ParentInactive, Destroyed }

    [Theory]
    [InlineData(State.Active, true)]
    [InlineData(State.Inactive, false)]
    [InlineData(State.ParentInactive, false)]
    [InlineData(State.Destroyed, false)]
    public void Find_and_FindWithTag_see_only_live_active_objects(State state, bool found)
    {
        var parent = new SceneObject("parent");
        var target = new SceneObject("target", parent.Transform) { Tag = "ball" };
        switch (state)
        {
            case State.Inactive: target.SetActive(false); break;
            case State.ParentInactive: parent.SetActive(false); break;
            case State.Destroyed: World.Destroy(target); break;
        }

        Assert.Equal(found, World.Find("target") is not null);
        Assert.Equal(found, World.FindWithTag("ball") is not null);
        Assert.Equal(found ? 1 : 0, World.FindAllWithTag("ball").Count);
        Assert.Equal(state != State.Destroyed, parent.Transform.Find("target") is not null);
    }

    [Fact]
    public void Lookups_follow_creation_order_across_renames_retags_and_survivors()
    {
        var a = new SceneObject("a") { Tag = "t" };
        var b = new SceneObject("b") { Tag = "t" };
        var c = new SceneObject("c");
        World.DontDestroyOnLoad(a);
        c.Tag = "t";
        b.Name = "a";

        Assert.Equal([a, b, c], World.FindAllWithTag("t"));
        Assert.Same(a, World.Find("a"));
        a.SetActive(false);
        Assert.Same(b, World.Find("a"));
        b.Tag = "other";
        Assert.Equal([c], World.FindAllWithTag("t"));
    }

    [Fact]
    public void Child_paths_walk_levels_and_find_inactive_children()
    {
        var root = new SceneObject("Canvas");
        var panel = new SceneObject("Panel", root.Transform);
        var label = new SceneObject("Label", panel.Transform);
        panel.SetActive(false);

        Assert.Same(label.Transform, root.Transform.Find("Panel/Label"));
        Assert.Null(root.Transform.Find("Panel/Missing"));
        Assert.Null(World.Find("Canvas/Panel/Label"));
        panel.SetActive(true);
        Assert.Same(label, World.Find("Canvas/Panel/Label"));
    }

    [Fact]
    public void FindComponent_finds_the_first_on_an_active_object()
    {
        var hidden = new SceneObject("hidden");
        hidden.AddComponent<Probe>();
        hidden.SetActive(false);
        var shown = new SceneObject("shown");
        var probe = shown.AddComponent<Probe>();

        Assert.Same(probe, World.FindComponent<Probe>());
        Assert.Single(World.FindComponents<Probe>());
        Assert.Equal(2, World.FindComponents<Probe>(includeInactive: true).Count);
    }
}
