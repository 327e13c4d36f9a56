using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Content.Materials;

namespace Zanvori.Game.Content;

/// <summary>
/// The players' body materials. "Materials/player1" and "Materials/player2" are shared:
/// the match set-up gives each the kit texture of its player.
/// </summary>
public static class PlayerContent
{
    public const string Player1Kit = "yellow";
    public const string Player2Kit = "red";
    public const string DefaultSkin = "black";

    public static void Register()
    {
        KitTextures.Register();
        Add("Materials/player1", () => Body("player1", Player1Kit, DefaultSkin));
        Add("Materials/player2", () => Body("player2", Player2Kit, "white"));
        Add("Materials/player2_ia", () => Body("player2_ia", "black", "blue"));
    }

    private static Material Body(string name, string kit, string skin) =>
        Textured(name, Resources.Load<TextureData>(KitTextures.Path(kit, skin))!, ColorRgba.White, 0.2f);
}
