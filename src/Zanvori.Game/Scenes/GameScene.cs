using Zanvori.Game.Scenes.Balls;
using Zanvori.Game.Scenes.Basket;
using Zanvori.Game.Scenes.Cameras;
using Zanvori.Game.Scenes.Court;
using Zanvori.Game.Scenes.Hud;
using Zanvori.Game.Scenes.Managers;
using Zanvori.Game.Scenes.Players;
using Zanvori.Game.Scenes.Stadium;

namespace Zanvori.Game.Scenes;

/// <summary>
/// The match scene "Game": court, basket, stadium, players, balls, cameras, score board
/// and the HUD canvases, as scene data. The match behaviour is added to these objects
/// by the match components; this builder only lays the scene out.
/// </summary>
public static class GameScene
{
    public static void Build()
    {
        ManagersBuilder.Build();
        LightsBuilder.Build();
        CourtBuilder.Build();
        CourtZonesBuilder.Build();
        BasketBuilder.Build();
        ScoreboardBuilder.Build();
        StadiumBuilder.Build();
        StandsBuilder.Build();
        PlayerBuilder.Build(PlayerBuilder.Player1);
        PlayerBuilder.Build(PlayerBuilder.Player2);
        BallBuilder.Build();
        CameraBuilder.Build();
        EffectSpritesBuilder.Build();
        HudBuilder.Build();
        MatchBehaviours.Apply();
    }
}
