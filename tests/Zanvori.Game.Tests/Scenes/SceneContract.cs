/*
 * Keeps the names, child paths and tag counts expected of the match scene as plain tables and
 * makes no checks of its own. AllNames joins the name tables with the generated debug names each
 * time it is enumerated. Child paths and tags stay out of it, because they are looked up from a
 * parent or by tag and not by a global name. Spaces and letter case are part of the strings. The
 * arrays are readonly only as references, so callers must not write to their elements.
 */
namespace Zanvori.Game.Tests.Scenes;

/// <summary>
/// What the match code looks up in the scene "Game": object names (found only while
/// active), children found under an object, tags with how many objects carry them.
/// </summary>
internal static class SceneContract
{
    /// <summary>
    /// Names and tags are separate keys, even where the text is the same: "2points" is one name to
    /// find here, while the Tags table expects two objects to carry it as a tag.
    /// </summary>
    public static readonly string[] CourtNames =
    [
        "suelo", "caja_base", "pared_front", "pared_right", "PlaneColorLibre", "PlaneColorLibre2",
        "2points", "NoShotIA", "vertex_mate", "SpawnStarZone",
        "flagP1_suelo", "flagP1_suelo_2", "TextStadiumCountry", "TextStadiumName", "kit_logo_image_suelo_1",
    ];

    /// <summary>
    /// "aro" and "tablero" also appear in Tags with a count of 1, so changing either one means
    /// checking both tables.
    /// </summary>
    public static readonly string[] BasketNames =
    [
        "canasta_completa", "aro", "aro_estabilizador1", "tablero", "tablero_sin_fondo_w", "red_shape",
        "targetCanasta", "puntoCanasta1", "puntoCanasta2", "areaMate", "PSaroFire", "particulas_points", "canasta Light",
    ];

    /// <summary>
    /// "txt_time_by_player" and "txt_time_by_player 2" differ only in the ending after the space,
    /// and both have to exist.
    /// </summary>
    public static readonly string[] ScoreBoardNames =
    [
        "marcador_time_player", "txt_time", "txt_time_by_player", "txt_time_by_player 2", "IApercent",
        "txt_point_player1", "txt_point_player2",
    ];

    /// <summary>
    /// Both cameras are listed, so both have to be active when the names are looked up, whichever
    /// one is in use.
    /// </summary>
    public static readonly string[] StadiumNames =
    [
        "flagP1", "flagP2", "AudienceManager", "Directional Light 1",
        "GameManagerController", "CheatManager", "StadiumEvents", "NetworkManager",
        "player1", "player2", "ball", "ballFake", "IntroCamera", "Main Camera",
    ];

    /// <summary>
    /// Windows such as "CanvasRanking" and "DebugWindow" are included, so they too have to be
    /// active during the lookup at scene start. One that should begin hidden can only be switched
    /// off after it has been found.
    /// </summary>
    public static readonly string[] HudNames =
    [
        // Versus panel.
        "CanvasVersus", "player1_avatar", "player2_avatar", "ImageHolderp1", "ImageHolderp2", "Imagep1", "Imagep2",
        "TextPointsp1", "TextPointsp2", "TextFlagP1", "TextFlagP2", "ImageFlagP1", "ImageFlagP2", "VS",
        // Top markers.
        "player1_marker_top", "player2_marker_top", "ImagePlayer1MarkerTop", "ImagePlayer2MarkerTop",
        "TextPlayer1MarkerTop", "TextPlayer2MarkerTop", "ImageFlagPlayer1MarkerTop", "ImageFlagPlayer2MarkerTop",
        "FlagNamePlayer1MarkerTop", "FlagNamePlayer2MarkerTop", "pointsPlayer1MarkerTop", "pointsPlayer2MarkerTop",
        "RankingPosPlayer1MarkerTop", "RankingPosPlayer2MarkerTop",
        // Controls.
        "CanvasGamepad", "CanvasGamepad player1", "CanvasGamepad player2", "Fixed Joystick", "Boton Jump",
        "Fixed Joystick player1", "Fixed Joystick player2", "Boton Jump player1", "Boton Jump player2",
        "Skills", "PowerBar", "PowerSlider", "PowerHandle",
        // Menus and windows.
        "CanvasSubmenu", "CanvasSubmenuOnline", "TextOnlineExit", "ButtonNo", "TextYes", "checkDebug",
        "CanvasRanking", "TxtMatchCoins", "TextResult", "TxtCountryRank", "FlagImageRank",
        "TxtPuntosWorldRank", "TxtPuntosCountryRank", "TxtPuntosFriendsRank",
        "DebugWindow", "MatchNotification",
        // Coins and buttons.
        "videoCoins", "TextPlayerCoins", "ImageAnimatedCoins2", "ImageAudioButton", "gamepad_image",
    ];

    /// <summary>
    /// Range takes a start and a count, so this gives "debug1" to "debug17".
    /// </summary>
    public static IEnumerable<string> DebugTexts => Enumerable.Range(1, 17).Select(i => $"debug{i}");

    /// <summary>Every object found by name while the scene starts.</summary>
    public static IEnumerable<string> AllNames =>
        CourtNames.Concat(BasketNames).Concat(ScoreBoardNames).Concat(StadiumNames).Concat(HudNames).Concat(DebugTexts);

    /// <summary>
    /// Paths are relative to a player object, and each slash goes one level down. A parent comes
    /// before what lies under it, so a check in this order meets a missing "kit/kit_logo_mask"
    /// before its image.
    /// </summary>
    public static readonly string[] PlayerChildren =
    [
        "piel", "kit", "walkZone", "feetZone", "interactionZone", "circle", "shadow", "reflection",
        "shotZone", "shotZoneHead", "headZone", "zonaPuntos",
        "kit/kit_flag_back", "kit/kit_flag_front", "kit/kit_countryname", "kit/kit_username_back",
        "kit/kit_username_front", "kit/kit_number_back", "kit/kit_logo_mask", "kit/kit_logo_mask/kit_logo_image",
    ];

    /// <summary>
    /// "reflection" and "circle" also occur under the players. That causes no clash, because these
    /// names are resolved from the ball they belong to.
    /// </summary>
    public static readonly string[] BallChildren = ["Trail", "reflection", "circle", "ballCenter"];

    /// <summary>
    /// The last two entries are paths into "SP_cheat_clock", which is listed itself, so that
    /// template needs its nested canvas and image as well.
    /// </summary>
    public static readonly string[] EffectSpriteTemplates =
    [
        "SP_bounce", "SP_jump", "SP_dribbling_left", "SP_dribbling_right", "SP_shot", "SP_box_show", "SP_box_open",
        "SP_box_applied", "SP_after_shot", "SP_box_freeze_on", "SP_box_freeze_off", "SP_box_rome_empire_dust",
        "SP_cheat_clock", "SP_electricity", "SP_cheat_clock/CanvasClock", "SP_cheat_clock/CanvasClock/ImageClock",
    ];

    /// <summary>Children of each in-match card button.</summary>
    public static readonly string[] SkillButtonChildren = ["border", "ImageHolder/slot", "ImageHolder/slot/Image", "ImageHolder/slot/Text (TMP)"];

    /// <summary>Objects the online lobby finds once its screen is shown.</summary>
    public static readonly string[] LobbyChildren = ["TextStatus", "countDownConnection", "reloadButton", "OnlineTips"];

    /// <summary>Tags with the exact number of objects that carry them at scene start.</summary>
    public static readonly (string Tag, int Count)[] Tags =
    [
        ("suelo", 1), ("caja_base", 1), ("pared", 4), ("protector_pilar", 1), ("2points", 2),
        ("vertex", 7), ("vertex_mate", 1), ("spawnZone", 1),
        ("aro", 1), ("tablero", 1), ("canastaLight", 1), ("protector1", 1), ("protector2", 1),
        ("player1", 1), ("player2", 1), ("feetZone", 2), ("playerInteractionZone", 2), ("ball", 3),
        ("banko", 4), ("carrito", 2), ("joybutton_player1", 2), ("joybutton_player2", 1),
    ];
}
