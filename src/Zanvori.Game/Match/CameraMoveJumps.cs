using System.Numerics;
using Zanvori.Engine.Animation;

namespace Zanvori.Game.Match;

/// <summary>
/// The main camera's short moves during the local player's jumps: its animator enters a
/// move while the jump's flag is set ("saltoCamera" for a jump shot, "saltoMateCamera"
/// for a dunk), and the camera rises and leans in toward the basket and back, on top of
/// where it follows the player.
/// </summary>
public static class CameraMoveJumps
{
    public const string JumpShot = "saltoCamera";
    public const string Dunk = "saltoMateCamera";
    public const string IdleState = "idle";

    /// <summary>How long each move lasts: as long as the jump keeps its flag set.</summary>
    public const float JumpShotSeconds = 1f;
    public const float DunkSeconds = 1.4f;

    private static readonly Vector3 JumpShotLift = new(0f, 0.45f, 0.5f);
    private static readonly Vector3 DunkLift = new(0f, 0.8f, 1.1f);

    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("main_camera").Bool(JumpShot).Bool(Dunk);
        var layer = controller.BaseLayer;
        var idle = layer.AddState(IdleState);
        layer.DefaultState = idle;
        foreach (var (flag, seconds) in new[] { (JumpShot, JumpShotSeconds), (Dunk, DunkSeconds) })
        {
            // The move is the offset below; the clip only gives the state its length.
            var move = layer.AddState(flag, new ProceduralClip(flag, seconds, false, (_, _) => { }));
            idle.AddTransition(move).WhenTrue(flag);
            move.AddTransition(idle).WhenFalse(flag);
        }
        return controller;
    }

    /// <summary>The camera's offset in a state at a normalised time: out and back, none outside a move.</summary>
    public static Vector3 OffsetFor(string? state, float normalizedTime)
    {
        var lift = state switch
        {
            JumpShot => JumpShotLift,
            Dunk => DunkLift,
            _ => Vector3.Zero,
        };
        var t = Math.Clamp(normalizedTime, 0f, 1f);
        return lift * MathF.Sin(MathF.PI * t);
    }
}
