using Zanvori.Engine.Core;

namespace Zanvori.Game.Opponent;

/// <summary>
/// The computer opponent on "player2". It acts only through the stick values the player
/// controller copies each frame (x along the court's x axis, z along its z axis, -1..1)
/// and the controller's virtual jump button.
/// </summary>
public partial class IA : Component
{
    public float horizontalMove;
    public float verticalMove;

    /// <summary>Player 2's interaction zone is inside a no-shot area ("NoShotIA"): the computer does not shoot there.</summary>
    public static bool noShotIAZone;
    /// <summary>The obstacle player 2 ran into (see <c>InteractionZonePlayer.ComputerObstacleTags</c>), by tag.</summary>
    public static string? collideWithWhat;
    public static bool collideWithSomething;
    /// <summary>The computer is kept near a vertex of its path while it holds the ball; the shot frees it.</summary>
    public bool candadoNearVertex;
}
