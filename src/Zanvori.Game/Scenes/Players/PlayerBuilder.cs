using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using Zanvori.Game.Content;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Players;

/// <summary>
/// A player: the body "piel", the kit prints, the zones the match code uses (the dribble
/// carrier, the feet, the interaction capsule, the points-zone sensor), the floor circle,
/// shadow and reflection, and the shot and head nodes. The origin is at the feet.
/// </summary>
internal static class PlayerBuilder
{
    public sealed record PlayerDefaults(string Name, Vector3 Start, string KitColor, string Skin, int Number);

    public static readonly PlayerDefaults Player1 = new("player1", CourtLayout.Player1Start, "yellow", "white", 1);
    public static readonly PlayerDefaults Player2 = new("player2", CourtLayout.Player2Start, "red", "black", 2);

    public const float Height = 1.8f;
    public const float ControllerRadius = 0.2f;
    public const float InteractionRadius = 0.35f;
    /// <summary>Beside the right hand: the held ball bounces under it and sits in it in the air.</summary>
    public static readonly Vector3 ShotZone = new(0.42f, 1.05f, 0.32f);
    /// <summary>
    /// Where the ball leaves for a shot. Its velocity is worked out from where it sits in
    /// the air ("shotZone"), and the green band's miss factor is tuned for a ball leaving
    /// from where it was aimed: released over the head (1.1 higher and 0.3 to the side), a
    /// green shot lands up to 0.8 long and 0.35 aside and misses the rim from the far side
    /// of the court. So the release point is the aiming point.
    /// </summary>
    public static readonly Vector3 ShotZoneHead = ShotZone;
    public static readonly Vector3 HeadZone = new(0f, 1.62f, 0f);

    public static SceneObject Build(PlayerDefaults defaults)
    {
        var player = Node(defaults.Name, null, defaults.Start, defaults.Name);
        // Face the basket at the start.
        var toBasket = CourtLayout.HoopCenter - defaults.Start;
        player.Transform.LocalRotation = Rotations.LookRotation(toBasket with { Y = 0 });

        PlayerBody.Build(Node("piel", player), Visuals.Load($"Materials/{defaults.Name}"));
        PlayerKitBuilder.Build(player, $"PLAYER {defaults.Number}", defaults.Number, Palette.Contrast(Palette.Kit(defaults.KitColor)));
        Node("walkZone", player, ShotZone);
        Node("feetZone", player, new Vector3(0, 0.12f, 0), "feetZone");
        Node("interactionZone", player, new Vector3(0, Height / 2f, 0), "playerInteractionZone");
        Node("zonaPuntos", player, new Vector3(0, 0.05f, 0));
        Node("shotZone", player, ShotZone);
        Node("shotZoneHead", player, ShotZoneHead);
        Node("headZone", player, HeadZone);
        var markerHeight = CourtLayout.MarkerY - CourtLayout.FloorTopY;
        // Shown only under the ball holder.
        Visuals.Mesh(Node("circle", player, new Vector3(0, markerHeight, 0)), Meshes.Plane(1.1f, 1.1f), "Materials/circle_player").Enabled = false;
        // The shadow and reflection are flat sprites laid on the floor.
        var shadow = Node("shadow", player, new Vector3(0, markerHeight, 0)).Rotated(90, 0, -38.13f);
        Visuals.Mesh(shadow, Meshes.Quad(0.9f, 0.9f), "Materials/shadow");
        var reflection = Node("reflection", player, new Vector3(0, markerHeight, 0)).Rotated(90, 0, -38.13f);
        reflection.AddComponent<SpriteRenderer>().Enabled = false;
        PlayerPhysics.Apply(player);
        player.AddComponent<NetworkView>(v => v.ViewId = defaults.Number == 1 ? SceneViewIds.Player1 : SceneViewIds.Player2);
        return player;
    }
}
