/*
 * Places the ball's two floor markers and decides whether its circle is visible. Start looks up
 * the "circle" and "reflection" children; Update then moves them under the ball each frame and
 * calls UpdateCircle. In an online match a change of visibility goes through executeRPC to the
 * NetworkView, and updateBallCircle applies it on the receiving side. The remote calls look the
 * ball up through Utils instead of using the fields set in Start.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// Keeps the ball's floor circle and reflection under it, shows the circle only while the
/// ball is loose in a match, and sends the ball's three remote calls.
/// </summary>
public sealed class BallElement : Component
{
    /// <summary>
    /// A world height, not an offset from the ball, so the markers stay at floor level while the
    /// ball is in the air.
    /// </summary>
    public const float MarkerHeight = -0.44f;
    public static readonly Vector3 MarkerRotation = new(90f, 0f, -38.13f);

    public SceneObject? miCircle;
    public SceneObject? reflection;
    public float pXreflect = -0.35f;
    public float pYreflect;
    public float pZreflect = -0.36f;
    /// <summary>The circle visibility last sent.</summary>
    public bool lastState;
    public SceneObject? cameraActiva;

    protected override void Start()
    {
        miCircle = Utils.GetChildWithName(Owner, "circle");
        reflection = Utils.GetChildWithName(Owner, "reflection");
        BallScene.ShowRenderers(miCircle, true);
        BallScene.ShowRenderers(reflection, true);
    }

    protected override void Update()
    {
        ShowHolders();
        cameraActiva = BallScene.ActiveCamera();
        var p = Transform.Position;
        if (reflection is not null)
        {
            // Only X and Z follow the ball: with it at (2, 3, 1), the reflection goes to (1.65,
            // -0.44, 0.64) and the circle to (2, -0.44, 1).
            reflection.Transform.Position = new Vector3(p.X + pXreflect, MarkerHeight, p.Z + pZreflect);
            reflection.Transform.Rotation = Rotations.Euler(MarkerRotation.X, MarkerRotation.Y, MarkerRotation.Z);
        }
        if (miCircle is not null)
        {
            miCircle.Transform.Position = new Vector3(p.X, MarkerHeight, p.Z);
            // As a child the circle would turn with the ball, so its world rotation is reset every
            // frame.
            miCircle.Transform.Rotation = System.Numerics.Quaternion.Identity;
        }
        UpdateCircle();
    }

    private static void ShowHolders()
    {
        foreach (var (name, line) in new[] { (BallScene.Player1, "debug16"), (BallScene.Player2, "debug17") })
        {
            // A missing player leaves that debug line as it was; a player holding nothing writes
            // "null".
            if (World.Find(name) is { } player)
            {
                var held = player.GetComponent<PickUpObject>()?.pickedObject;
                BallScene.DebugText(line, $"{(name == BallScene.Player1 ? "p1" : "p2")}_PICKED: {held?.Name ?? "null"}");
            }
        }
    }

    /// <summary>Hidden in training; in a match shown while both players are there and neither holds the ball.</summary>
    private void UpdateCircle()
    {
        if (BallScene.IsTraining)
        {
            BallScene.ShowRenderers(miCircle, false);
            return;
        }
        if (World.Find(BallScene.Player1) is null || World.Find(BallScene.Player2) is null)
        {
            // With a player missing, the circle keeps its current visibility and nothing is sent.
            return;
        }
        var shown = !BallScene.HoldsBall(BallScene.Player1) && !BallScene.HoldsBall(BallScene.Player2);
        BallScene.ShowRenderers(miCircle, shown);
        // Compared before lastState is overwritten below, so a steady state is not sent again each
        // frame. The field starts false, so the first difference is the circle being shown.
        if (BallScene.IsOnline && shown != lastState)
        {
            executeRPC(nameof(updateBallCircle), shown);
        }
        lastState = shown;
    }

    /// <summary>Sends a ball state to the other phone once play has started; nothing before.</summary>
    public void executeRPC(string funcName, bool value)
    {
        // The pattern also fails when there is no game manager, so that case counts as not
        // started.
        if (GameManagerController.Find() is not { startGame: true })
        {
            return;
        }
        // Without a NetworkView the call is dropped silently. The name must be that of a method
        // marked as a remote call, which is why UpdateCircle passes it with nameof.
        GetComponent<NetworkView>()?.Rpc(funcName, RemoteTarget.Others, value);
    }

    /// <summary>
    /// Changes only the renderers and does not call executeRPC, so a received state is not sent
    /// back from here.
    /// </summary>
    [RemoteCall]
    public void updateBallCircle(bool status) => BallScene.ShowRenderers(Utils.GetChildWithName(Utils.getBall(), "circle"), status);

    [RemoteCall]
    public void updateBallReflection(bool status) => BallScene.ShowRenderers(Utils.GetChildWithName(Utils.getBall(), "reflection"), status);

    [RemoteCall]
    public void updateDataBallPickableClient(bool pickable)
    {
        // If the ball or its PickableObject is not there, the message has no effect and is not
        // kept for later.
        if (Utils.getBall()?.GetComponent<PickableObject>() is { } ball)
        {
            ball.isPickable = pickable;
        }
    }
}
