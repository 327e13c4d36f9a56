/*
 * Turns a live scene object into an ObjectTemplate whose factory rebuilds it piece by piece. Of
 * wraps the factory, Build recreates one object and calls itself for its children, and
 * CopyRenderer handles the sprite settings. Only the component kinds tested in Build are carried
 * over, so a template that gains another kind needs a new branch there.
 */
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;

namespace Zanvori.Game.Match.EffectSprites;

/// <summary>
/// Makes copies of a sprite template as it stands in the scene: its scale, picture,
/// flipbook, animator and (for the clock) its canvas and image, with every child.
/// </summary>
internal static class EffectSpriteCopy
{
    /// <summary>
    /// The name is read now, but the delegate reads the rest of the template when it runs, so
    /// changes made to the template in between show up in the copy.
    /// </summary>
    public static ObjectTemplate Of(SceneObject template) => new(template.Name, () => Build(template, null));

    private static SceneObject Build(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, parent) { Tag = source.Tag };
        // The root, built with no parent, starts at zero instead of the template's place in the
        // scene; children keep their offsets.
        copy.Transform.LocalPosition = parent is null ? default : source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        if (source.GetComponent<RectTransform>() is { } rect)
        {
            copy.AddComponent<RectTransform>(r =>
            {
                r.AnchorMin = rect.AnchorMin;
                r.AnchorMax = rect.AnchorMax;
                r.Pivot = rect.Pivot;
                r.SizeDelta = rect.SizeDelta;
            });
        }
        if (source.GetComponent<SpriteRenderer>() is { } renderer)
        {
            CopyRenderer(renderer, copy);
        }
        if (source.GetComponent<Animator>() is { } animator)
        {
            // Only the controller is taken over; flags set on the source animator are not.
            copy.AddComponent<Animator>(a => a.Controller = animator.Controller);
        }
        if (source.GetComponent<Canvas>() is { } canvas)
        {
            var copied = copy.AddComponent<Canvas>(c =>
            {
                c.RenderMode = canvas.RenderMode;
                c.ReferenceResolution = canvas.ReferenceResolution;
            });
            copied.Enabled = canvas.Enabled;
        }
        if (source.GetComponent<Image>() is { } image)
        {
            copy.AddComponent<Image>(i =>
            {
                i.Sprite = image.Sprite;
                i.Color = image.Color;
                i.FillMethod = image.FillMethod;
                i.FillClockwise = image.FillClockwise;
                i.FillAmount = image.FillAmount;
                // Forced off whatever the source has, unlike the settings above.
                i.RaycastTarget = false;
            });
        }
        foreach (var child in source.Transform.Children)
        {
            // The result can be dropped because passing the parent already attaches the child.
            Build(child.Owner, copy.Transform);
        }
        return copy;
    }

    private static void CopyRenderer(SpriteRenderer source, SceneObject copy)
    {
        var copied = copy.AddComponent<SpriteRenderer>(r =>
        {
            r.Color = source.Color;
            r.Material = source.Material;
            r.PixelsPerUnit = source.PixelsPerUnit;
            r.FlipX = source.FlipX;
            r.FlipY = source.FlipY;
            r.Billboard = source.Billboard;
            r.FramesPerSecond = source.FramesPerSecond;
            r.Loop = source.Loop;
            r.Frames = source.Frames;
            // Fills in the source's picture only if none is set by this point.
            r.Sprite ??= source.Sprite;
        });
        copied.Enabled = source.Enabled;
    }
}
