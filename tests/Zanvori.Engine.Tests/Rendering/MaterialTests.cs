/*
 * Pins down how materials are shared, copied and looked up. Resources builds a material from the
 * factory registered under its path and hands the same instance to each later load, so an edit
 * reaches the renderers that hold it, while the copy constructor gives a material whose values can
 * change separately. Properties can be reached by typed members, MaterialProperty keys or plain
 * string names, and the tests write through one route and read through another to show that they
 * meet in the same slot.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Engine.Tests.Renderer;

public class MaterialTests : RenderingTest
{
    [Fact]
    public void A_material_loaded_by_path_is_made_once_and_a_change_shows_on_every_renderer_using_it()
    {
        var made = 0;
        Resources.RegisterFactory("Materials/seat_red", () =>
        {
            made++;
            return new Material("seat_red", ColorRgba.Red);
        });
        var mesh = Meshes.Box(1, 1, 1);
        var a = new SceneObject("a").AddComponent<MeshRenderer>(r => { r.Mesh = mesh; r.Material = Resources.Load<Material>("Materials/seat_red"); });
        var b = new SceneObject("b").AddComponent<MeshRenderer>(r => { r.Mesh = mesh; r.Material = Resources.Load<Material>("Materials/seat_red"); });

        // This third load must return the cached instance; a fresh one would take the blue and
        // leave both renderers red, and made would be 3.
        Resources.Load<Material>("Materials/seat_red")!.SetColor(MaterialProperty.Color, ColorRgba.Blue);

        Assert.Equal(1, made);
        Assert.Same(a.Material, b.Material);
        Assert.Equal(ColorRgba.Blue, b.Material!.GetColor("_Color"));
    }

    [Fact]
    public void A_copy_keeps_every_value_but_changes_on_its_own()
    {
        var texture = new TextureData("t", 2, 2);
        var original = new Material("m", ColorRgba.Green) { BlendMode = BlendMode.Transparent, Unlit = true, EmissionColor = ColorRgba.Yellow };
        original.SetTexture(MaterialProperty.MainTexture, texture);
        original.SetFloat("_Custom", 3f);

        var copy = new Material(original, "m (copy)");
        // Changed only after copying, so a copy that shared its value storage with the original
        // would turn the original red too.
        copy.Color = ColorRgba.Red;

        Assert.Equal(ColorRgba.Green, original.Color);
        // The copy refers to the same texture object; pixel data is not duplicated.
        Assert.Same(texture, copy.MainTexture);
        Assert.Equal(ColorRgba.Yellow, copy.EmissionColor);
        Assert.Equal(3f, copy.GetFloat("_Custom"));
        Assert.True(copy.Unlit);
        Assert.Equal(BlendMode.Transparent, copy.BlendMode);
    }

    [Fact]
    public void Properties_are_found_by_name_and_unknown_ones_read_as_nothing()
    {
        var m = new Material("m");
        var texture = new TextureData("flag", 4, 2);

        m.SetTexture("_MainTex", texture);
        m.SetColor("_EmissionColor", ColorRgba.Red);

        Assert.Same(texture, m.MainTexture);
        Assert.Equal(ColorRgba.Red, m.EmissionColor);
        Assert.True(m.HasProperty("_MainTex"));
        Assert.False(m.HasProperty("_Nothing"));
        // An unset colour reads as black and an unset texture as null, so callers that must tell
        // unset from black need HasProperty.
        Assert.Equal(ColorRgba.Black, m.GetColor("_Nothing"));
        Assert.Null(m.GetTexture("_Nothing"));
        Assert.True(m.Samples(texture));
    }

    [Fact]
    public void Swapping_a_renderers_material_by_path_at_run_time_takes_the_other_shared_material()
    {
        Resources.RegisterFactory("Materials/protector_1_red", () => new Material("protector_1_red", ColorRgba.Red));
        Resources.RegisterFactory("Materials/protector_1_blue", () => new Material("protector_1_blue", ColorRgba.Blue));
        var r = new SceneObject("p").AddComponent<MeshRenderer>(x => { x.Mesh = Meshes.Box(1, 1, 1); x.Material = Resources.Load<Material>("Materials/protector_1_red"); });

        r.Material = Resources.Load<Material>("Materials/protector_1_blue");
        // No factory is registered for this path, and the load answers null instead of throwing.
        var missing = Resources.Load<Material>("Materials/protector_1_purple");

        Assert.Equal("protector_1_blue", r.Material!.Name);
        Assert.Null(missing);
    }
}
