using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Match;

namespace Zanvori.Game.Scenes;

/// <summary>
/// Puts on the match scene what the stadium dressing writes to: the crowd on
/// "AudienceManager" and the picture of the floor logo. Called once the scene's objects exist.
/// </summary>
public static class StadiumDressingSetup
{
    public const string FloorLogoName = "kit_logo_image_suelo_1";

    public static void Apply()
    {
        if (World.Find(Audience.ObjectName) is { } manager && manager.GetComponent<Audience>() is null)
        {
            manager.AddComponent<Audience>(a =>
            {
                a.espectadores = [];
                a.isExecuting = false;
                a.firstTime = true;
            });
        }
        if (World.Find(FloorLogoName) is { } logo && logo.GetComponent<SpriteRenderer>() is null)
        {
            // Flat on the floor, under the players; empty until the dressing gives it a picture.
            logo.AddComponent<SpriteRenderer>(r => r.PixelsPerUnit = 100f);
        }
    }
}
