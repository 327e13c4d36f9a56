using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Players;

/// <summary>
/// The prints on a player's shirt, held by the child "kit": flags, country and name front
/// and back, the number on the back and the logo on the chest. The match code finds each
/// print as a direct child of "kit" (the logo under its mask), so they are not grouped;
/// each is a small canvas standing just off the shirt.
/// </summary>
internal static class PlayerKitBuilder
{
    public const float ChestY = 1.28f;
    /// <summary>Just off the shirt, so the prints never sink into the body.</summary>
    public const float BackZ = -0.145f;
    public const float FrontZ = 0.145f;
    /// <summary>World units per canvas unit of the prints.</summary>
    public const float PrintScale = 0.0022f;

    public static SceneObject Build(SceneObject player, string defaultName, int number, ColorRgba printColor)
    {
        var kit = Node("kit", player);
        PrintText("kit_username_back", kit, new Vector3(0, ChestY + 0.14f, BackZ), true, defaultName, 34, printColor);
        PrintText("kit_number_back", kit, new Vector3(0, ChestY - 0.05f, BackZ), true, number.ToString(System.Globalization.CultureInfo.InvariantCulture), 96, printColor);
        PrintPicture("kit_flag_back", kit, new Vector3(0, ChestY - 0.24f, BackZ), true, 60, 40);

        PrintText("kit_username_front", kit, new Vector3(0, ChestY + 0.15f, FrontZ), false, defaultName, 30, printColor);
        PrintText("kit_countryname", kit, new Vector3(0, ChestY - 0.25f, FrontZ), false, "", 26, printColor);
        PrintPicture("kit_flag_front", kit, new Vector3(-0.07f, ChestY + 0.0f, FrontZ), false, 44, 30);
        var mask = PrintCanvas("kit_logo_mask", kit, new Vector3(0.07f, ChestY + 0.0f, FrontZ), false, 50, 50);
        mask.AddComponent<RectMask>();
        var logo = UiFactory.CreateImage("kit_logo_image", mask.Transform, null);
        logo.RectTransform.Stretch();
        return kit;
    }

    private static SceneObject PrintCanvas(string name, SceneObject kit, Vector3 position, bool onBack, float width, float height)
    {
        var canvas = UiFactory.CreateCanvas(name, 0, kit.Transform, CanvasRenderMode.WorldSpace);
        canvas.RectTransform.SizeDelta = new Vector2(width, height);
        canvas.Transform.LocalPosition = position;
        canvas.Transform.LocalScale = new Vector3(PrintScale);
        // A world canvas faces its -Z side to the viewer: the front prints look out of the chest (+Z).
        canvas.Transform.LocalRotation = Rotations.Euler(0, onBack ? 0 : 180, 0);
        return canvas.Owner;
    }

    private static void PrintText(string name, SceneObject kit, Vector3 position, bool onBack, string text, float size, ColorRgba color)
    {
        var canvas = PrintCanvas(name, kit, position, onBack, 160, size * 1.2f);
        canvas.AddComponent<Text>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color;
            t.Bold = true;
            t.Alignment = UiAlignment.MiddleCenter;
            t.WordWrap = false;
        });
    }

    private static void PrintPicture(string name, SceneObject kit, Vector3 position, bool onBack, float width, float height)
    {
        var canvas = PrintCanvas(name, kit, position, onBack, width, height);
        canvas.AddComponent<Image>(i => i.PreserveAspect = true);
    }
}
