namespace Zanvori.Game.Scenes.Hud;

/// <summary>
/// Every canvas of the match. Canvases that the match set-up hides start hidden (their
/// canvas switched off, the object active so lookups by name find it); the lobby screen
/// and the friend-code button start inactive under the active "CanvasLobby", since the
/// set-up holds them by reference and deactivates them anyway.
/// </summary>
internal static class HudBuilder
{
    // Drawing order of the screen canvases, back to front.
    public const int MarkersOrder = 5;
    public const int GamepadOrder = 10;
    public const int SkillsOrder = 12;
    public const int ButtonsOrder = 15;
    public const int VersusOrder = 20;
    public const int LobbyOrder = 25;
    public const int RankingOrder = 30;
    public const int SubmenuOrder = 40;
    public const int NotificationOrder = 45;
    public const int DebugOrder = 50;

    public static void Build()
    {
        TopMarkersBuilder.Build();
        GamepadBuilder.Build();
        SkillsBuilder.Build();
        TopButtonsBuilder.Build();
        VersusPanelBuilder.Build();
        LobbyBuilder.Build();
        RankingBuilder.Build();
        SubmenuBuilder.Build();
        MatchNotificationBuilder.Build();
        DebugWindowBuilder.Build();
        PowerBarBuilder.Build();
    }
}
