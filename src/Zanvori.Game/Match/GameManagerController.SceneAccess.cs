using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;

namespace Zanvori.Game.Match;

// Small writes to scene objects found by name. Each does nothing when the object, or
// the component it writes, is missing, so a scene without one of them still sets up.
public partial class GameManagerController
{
    /// <summary>The first active object of that name.</summary>
    private static SceneObject? Obj(string name) => World.Find(name);

    /// <summary>The first object of that name, active or not (for objects the set-up holds on to).</summary>
    private static SceneObject? ObjIncludingInactive(string name) =>
        World.Find(name) ?? World.AllObjects.FirstOrDefault(o => !o.IsDestroyed && o.Name == name);

    /// <summary>A descendant of <paramref name="root"/> by name at any depth, inactive ones included.</summary>
    private static SceneObject? Descendant(SceneObject? root, string name)
    {
        if (root == null)
        {
            return null;
        }
        foreach (var t in root.Transform.SelfAndDescendants())
        {
            if (!ReferenceEquals(t.Owner, root) && t.Owner.Name == name)
            {
                return t.Owner;
            }
        }
        return null;
    }

    private static void ShowCanvas(string name, bool shown) => ShowCanvas(Obj(name), shown);

    private static void ShowCanvas(SceneObject? obj, bool shown)
    {
        if (obj?.GetComponent<Canvas>() is { } canvas)
        {
            canvas.Enabled = shown;
        }
    }

    private static bool IsCanvasShown(string name) => Obj(name)?.GetComponent<Canvas>() is { } canvas && canvas.IsShown;

    private static void ShowImage(string name, bool shown) => ShowImage(Obj(name), shown);

    private static void ShowImage(SceneObject? obj, bool shown)
    {
        if (obj?.GetComponent<Image>() is { } image)
        {
            image.Enabled = shown;
        }
        else if (obj?.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Enabled = shown;
        }
    }

    private static void SetImageSprite(string name, string spritePath) => SetPicture(Obj(name), Image.LoadSprite(spritePath));

    /// <summary>Puts a picture on an image (UI or in the scene), leaving whether it shows as it was.</summary>
    private static void SetPicture(SceneObject? obj, Sprite? picture)
    {
        if (obj?.GetComponent<Image>() is { } image)
        {
            image.Sprite = picture;
        }
        else if (obj?.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Sprite = picture;
        }
    }

    private static void ShowPicture(SceneObject? obj, Sprite? picture)
    {
        SetPicture(obj, picture);
        ShowImage(obj, true);
    }

    private static Sprite? PictureOf(SceneObject? obj) =>
        obj?.GetComponent<Image>()?.Sprite ?? obj?.GetComponent<SpriteRenderer>()?.Sprite;

    private static bool IsImageShown(SceneObject? obj) =>
        obj?.GetComponent<Image>() is { } image ? image.Enabled : obj?.GetComponent<SpriteRenderer>()?.Enabled ?? false;

    private static void SetImageColor(SceneObject? obj, ColorRgba color)
    {
        if (obj?.GetComponent<Image>() is { } image)
        {
            image.Color = color;
        }
    }

    private static void SetText(string name, string text) => SetText(Obj(name), text);

    /// <summary>Writes a screen text or a text standing in the scene.</summary>
    private static void SetText(SceneObject? obj, string text)
    {
        if (obj?.GetComponent<TextBase>() is { } label)
        {
            label.Text = text;
        }
        else if (obj?.GetComponent<TextMesh3D>() is { } mesh)
        {
            mesh.Text = text;
        }
    }

    private static string? TextOf(SceneObject? obj) =>
        obj?.GetComponent<TextBase>()?.Text ?? obj?.GetComponent<TextMesh3D>()?.Text;

    private static void ShowText(string name, bool shown) => ShowText(Obj(name), shown);

    private static void ShowText(SceneObject? obj, bool shown)
    {
        if (obj?.GetComponent<TextBase>() is { } label)
        {
            label.Enabled = shown;
        }
        else if (obj?.GetComponent<TextMesh3D>() is { } mesh)
        {
            mesh.Enabled = shown;
        }
    }

    private static void SetTextColor(SceneObject? obj, ColorRgba color)
    {
        if (obj?.GetComponent<TextBase>() is { } label)
        {
            label.Color = color;
        }
        else if (obj?.GetComponent<TextMesh3D>() is { } mesh)
        {
            mesh.Color = color;
        }
    }

    private static void SetFontSize(SceneObject? obj, float size)
    {
        if (obj?.GetComponent<TextBase>() is { } label)
        {
            label.FontSize = size;
        }
    }

    /// <summary>Switches every drawing component of an object on or off.</summary>
    private static void ShowRenderer(string name, bool shown) => ShowRenderer(Obj(name), shown);

    private static void ShowRenderer(SceneObject? obj, bool shown)
    {
        if (obj == null)
        {
            return;
        }
        foreach (var c in obj.Components)
        {
            if (c is Renderer or SkinnedMeshRenderer or SpriteRenderer or TextMesh3D)
            {
                c.Enabled = shown;
            }
        }
    }

    private static void SetMaterial(string name, string materialPath) => SetMaterial(Obj(name), materialPath);

    private static void SetMaterial(SceneObject? obj, string materialPath)
    {
        if (obj == null || Resources.Load<Material>(materialPath) is not { } material)
        {
            return;
        }
        if (obj.GetComponent<Renderer>() is { } renderer)
        {
            renderer.Material = material;
        }
        else if (obj.GetComponent<SkinnedMeshRenderer>() is { } skinned)
        {
            skinned.Material = material;
        }
    }

    /// <summary>The main texture of a material resource, when both exist.</summary>
    private static void SetMaterialTexture(string materialPath, string texturePath)
    {
        if (Resources.Load<Material>(materialPath) is { } material && Resources.Load<Texture>(texturePath) is { } texture)
        {
            material.SetTexture(MaterialProperty.MainTexture, texture);
        }
    }

    /// <summary>The main texture of an object's own material, switching its drawing on.</summary>
    private static void ShowRendererWithTexture(string name, Texture? texture)
    {
        var obj = Obj(name);
        ShowRenderer(obj, true);
        if (obj?.GetComponent<Renderer>()?.Material is { } material)
        {
            material.SetTexture(MaterialProperty.MainTexture, texture);
        }
    }

    private static void SetCamera(string name, bool on)
    {
        if (Obj(name)?.GetComponent<Camera>() is { } camera)
        {
            camera.Enabled = on;
        }
    }

    /// <summary>A picture over the whole of a stored image; null when there is no image.</summary>
    private static Sprite? PictureFrom(TextureData? texture) => texture is null ? null : new Sprite(texture.Name, texture);

    private static Sprite? SpriteAt(string path) => Image.LoadSprite(path);
}
