using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.Core;

public class LifecycleTests : WorldTest
{
    private sealed class AddsLater : Component
    {
        public Probe? Added;

        protected internal override void Update()
        {
            Added ??= Owner.AddComponent(new Probe { Label = "late" });
        }
    }

    private sealed class ReadsValueOnAwake : Component
    {
        public int Value { get; set; }
        public int SeenOnAwake = -1;

        protected internal override void Awake() => SeenOnAwake = Value;
    }

    [Fact]
    public void Callbacks_run_in_lifecycle_order_with_start_before_the_first_update()
    {
        var o = new SceneObject("o");
        o.AddComponent(new Probe { Label = "p" });
        Assert.Equal(["p.Awake", "p.OnEnable"], Probe.Journal);
        Frames(2);
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.Update"], Probe.Journal);
    }

    [Fact]
    public void A_component_added_during_update_starts_before_its_first_update()
    {
        var o = new SceneObject("o");
        var adder = o.AddComponent<AddsLater>();
        Frames(1);
        Assert.Equal(["late.Awake", "late.OnEnable"], Probe.Journal);
        Frames(1);
        Assert.Equal(["late.Awake", "late.OnEnable", "late.Start", "late.Update"], Probe.Journal);
        Assert.Equal(1, adder.Added!.Updates);
    }

    [Fact]
    public void Execution_order_attribute_beats_creation_order()
    {
        new SceneObject("a").AddComponent(new LateProbe { Label = "late" });
        new SceneObject("b").AddComponent(new Probe { Label = "normal" });
        new SceneObject("c").AddComponent(new EarlyProbe { Label = "early" });
        Probe.Journal.Clear();
        Frames(1);
        Assert.Equal(["early.Start", "normal.Start", "late.Start", "early.Update", "normal.Update", "late.Update"], Probe.Journal);
    }

    [Fact]
    public void Disabled_components_and_inactive_objects_get_no_updates_and_resume_with_onenable()
    {
        var o = new SceneObject("o");
        var p = o.AddComponent(new Probe { Label = "p" });
        Frames(1);
        p.Enabled = false;
        Frames(2);
        p.Enabled = true;
        o.SetActive(false);
        Frames(2);
        Assert.Equal(1, p.Updates);
        o.SetActive(true);
        Frames(1);
        Assert.Equal(2, p.Updates);
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.OnDisable", "p.OnEnable", "p.OnDisable", "p.OnEnable", "p.Update"], Probe.Journal);
    }

    [Fact]
    public void A_component_disabled_before_it_is_attached_wakes_but_never_updates()
    {
        var p = new SceneObject("o").AddComponent<Probe>(c =>
        {
            c.Label = "p";
            c.Enabled = false;
        });
        Frames(2);
        Assert.Equal(["p.Awake"], Probe.Journal);
        p.Enabled = true;
        Frames(1);
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update"], Probe.Journal);
    }

    [Fact]
    public void An_object_created_inactive_wakes_and_starts_when_first_activated()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = new SceneObject("child", parent.Transform);
        child.AddComponent(new Probe { Label = "c" });
        Frames(1);
        Assert.Empty(Probe.Journal);
        parent.SetActive(true);
        Frames(1);
        Assert.Equal(["c.Awake", "c.OnEnable", "c.Start", "c.Update"], Probe.Journal);
    }

    [Fact]
    public void Destroy_is_immediate_for_lookups_and_deferred_for_callbacks()
    {
        var o = new SceneObject("doomed");
        var child = new SceneObject("child", o.Transform);
        var p = o.AddComponent(new Probe { Label = "p" });
        Frames(1);
        Probe.Journal.Clear();

        World.Destroy(o);

        Assert.True(o == null);
        Assert.True(child == null);
        Assert.True(p == null);
        Assert.False(o);
        Assert.Null(World.Find("doomed"));
        Assert.Empty(Probe.Journal);
        Frames(1);
        Assert.Equal(["p.OnDisable", "p.OnDestroy"], Probe.Journal);
        Assert.DoesNotContain(o, World.AllObjects);
    }

    [Fact]
    public void Delayed_destroy_waits_scaled_time()
    {
        var o = new SceneObject("o");
        World.Destroy(o, 0.5f);
        Frames(29);
        Assert.True(o != null);
        Frames(1);
        Assert.True(o == null);
    }

    [Fact]
    public void Builders_set_values_before_components_wake()
    {
        var template = new ObjectTemplate("Box", () =>
        {
            var root = new SceneObject("Box");
            root.AddComponent(new ReadsValueOnAwake { Value = 7 });
            return root;
        });
        var copy = World.Instantiate(template, new System.Numerics.Vector3(1, 2, 3));
        Assert.Equal("Box(Clone)", copy.Name);
        Assert.Equal(7, copy.GetComponent<ReadsValueOnAwake>()!.SeenOnAwake);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.Transform.Position);
    }

    [Fact]
    public void A_throwing_component_does_not_stop_the_others_when_errors_are_logged()
    {
        World.ThrowOnComponentErrors = false;
        var lines = new List<string>();
        Log.LineWritten += lines.Add;
        try
        {
            new SceneObject("bad").AddComponent<Throws>();
            var good = new SceneObject("good").AddComponent(new Probe { Label = "g" });
            Frames(2);
            Assert.Equal(2, good.Updates);
            Assert.Contains(lines, l => l.Contains("Throws"));
        }
        finally
        {
            Log.LineWritten -= lines.Add;
        }
    }

    private sealed class Throws : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
