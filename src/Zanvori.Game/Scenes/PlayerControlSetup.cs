using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Game.Content.PlayerAnimations;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes.Players;

namespace Zanvori.Game.Scenes;

/// <summary>
/// Puts the player controls on the match scene's objects: the on-screen sticks and jump
/// buttons, and on "player1" and "player2" their body (a character controller unless the
/// scene gave one), the body animations and the player controller. Called once the
/// scene's objects exist; objects already set up are left alone.
/// </summary>
public static class PlayerControlSetup
{
    public static readonly string[] JoystickNames =
        [PlayerMove.JoystickName, PlayerMove.JoystickName + " player1", PlayerMove.JoystickName + " player2"];

    public static readonly string[] JumpButtonNames =
        [PlayerMove.JumpButtonName, PlayerMove.JumpButtonName + " player1", PlayerMove.JumpButtonName + " player2"];

    public static void Apply()
    {
        foreach (var name in JoystickNames)
        {
            AddOnce<PlayerJoystick>(World.Find(name));
        }
        foreach (var name in JumpButtonNames)
        {
            AddOnce<JoyButton>(World.Find(name));
        }
        foreach (var name in new[] { "player1", "player2" })
        {
            if (World.Find(name) is { } player)
            {
                ApplyToPlayer(player);
            }
        }
    }

    public static void ApplyToPlayer(SceneObject player)
    {
        if (player.GetComponent<CharacterController>() is null)
        {
            player.AddComponent<CharacterController>(c =>
            {
                c.Radius = PlayerBuilder.ControllerRadius;
                c.Height = PlayerBuilder.Height;
                c.Center = new Vector3(0f, PlayerBuilder.Height / 2f, 0f);
            });
        }
        var animator = player.GetComponent<Animator>() ?? player.AddComponent<Animator>();
        animator.Controller ??= PlayerBodyAnimations.Controller();
        var move = player.GetComponent<PlayerMove>() ?? player.AddComponent<PlayerMove>();
        move.shotZone ??= player.Transform.Find("shotZone");
        move.headZone ??= player.Transform.Find("headZone");
    }

    private static void AddOnce<T>(SceneObject? obj) where T : Component, new()
    {
        if (obj is not null && obj.GetComponent<T>() is null)
        {
            obj.AddComponent<T>();
        }
    }
}
