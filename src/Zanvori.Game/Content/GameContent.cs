namespace Zanvori.Game.Content;

/// <summary>
/// Every resource of the game that is loaded by path: materials, meshes, textures,
/// sprites and object templates. Each is drawn in code the first time it is loaded.
/// </summary>
public static class GameContent
{
    public static void RegisterAll()
    {
        CourtContent.Register();
        StadiumContent.Register();
        PlayerContent.Register();
        BallContent.Register();
        SpriteContent.Register();
    }
}
