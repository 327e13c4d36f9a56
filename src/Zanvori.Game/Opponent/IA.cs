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
}
