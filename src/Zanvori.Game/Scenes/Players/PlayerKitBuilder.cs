using System.Numerics;
using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Players;

/// <summary>
/// The prints on a player's shirt, held by the child "kit": flags, country and name front
/// and back, the number on the back and the logo on the chest. The match code finds each
/// print as a direct child of "kit" (the logo under its mask), so they are not grouped.
/// </summary>
internal static class PlayerKitBuilder
{
    public const float ChestY = 1.22f;
    /// <summary>Just off the shirt, so the prints never sink into the body.</summary>
    public const float BackZ = -0.19f;
    public const float FrontZ = 0.19f;

    public static SceneObject Build(SceneObject player)
    {
        var kit = Node("kit", player);
        Back(Node("kit_username_back", kit, new Vector3(0, ChestY + 0.17f, BackZ)));
        Back(Node("kit_number_back", kit, new Vector3(0, ChestY - 0.04f, BackZ)));
        Back(Node("kit_flag_back", kit, new Vector3(0, ChestY - 0.27f, BackZ)));

        Node("kit_username_front", kit, new Vector3(0, ChestY + 0.19f, FrontZ));
        Node("kit_countryname", kit, new Vector3(0, ChestY - 0.3f, FrontZ));
        Node("kit_flag_front", kit, new Vector3(-0.09f, ChestY + 0.03f, FrontZ));
        var mask = Node("kit_logo_mask", kit, new Vector3(0.09f, ChestY + 0.03f, FrontZ));
        Node("kit_logo_image", mask);
        return kit;
    }

    /// <summary>Prints on the back face backwards.</summary>
    private static void Back(SceneObject print) => print.Rotated(0, 180, 0);
}
