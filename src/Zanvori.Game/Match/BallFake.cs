using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// On each player: while the player who is not local holds the ball, the real ball is
/// hidden and the scene's fake ball shows in his hands, bouncing on the ground and held
/// up in the air.
/// </summary>
public sealed class BallFake : Component
{
    public const string FakeBallName = "ballFake";

    /// <summary>The local player's name.</summary>
    public string soyElPlayerNum = BallScene.Player1;
    public SceneObject? ball;
    public SceneObject? ballFake;
    public SceneObject? walkZone;

    protected override void Start()
    {
        soyElPlayerNum = BallScene.LocalPlayerName;
        ball = Utils.getBall();
        ballFake = World.Find(FakeBallName);
        BallScene.ShowRenderers(ballFake, false);
        walkZone = Utils.GetChildWithName(Owner, "walkZone");
    }

    protected override void LateUpdate()
    {
        if (BallScene.IsTraining || Name == soyElPlayerNum)
        {
            return;
        }
        if (ball == null)
        {
            ball = Utils.getBall();
            return;
        }
        var move = GetComponent<PlayerMove>();
        if (move is { havingBall: true })
        {
            HoldFake(move, ball);
        }
        else
        {
            BallScene.ShowRenderers(ball, true);
            BallScene.ShowRenderers(ballFake, false);
        }
    }

    private void HoldFake(PlayerMove move, SceneObject realBall)
    {
        BallScene.ShowRenderers(realBall, false);
        if (ballFake == null)
        {
            return;
        }
        BallScene.ShowRenderers(ballFake, true);
        ballFake.Transform.LocalScale = realBall.Transform.LocalScale;
        if (realBall.GetComponent<MeshRenderer>()?.Material is { } skin && ballFake.GetComponent<MeshRenderer>() is { } fakeRenderer)
        {
            fakeRenderer.Material = skin;
        }
        if (move.shotZone is not { } hand)
        {
            return;
        }
        if (move.isJumping)
        {
            ballFake.Transform.Position = hand.Position;
            return;
        }
        var phase = PingPong(Time.TimeSinceStart * move.bounceBallSpeedInPlayer);
        var floorY = World.Find("suelo")?.Transform.Position.Y ?? 0f;
        var low = new Vector3(hand.Position.X, floorY + ballFake.Transform.LocalScale.Y, hand.Position.Z);
        var at = Vector3.Lerp(hand.Position, low, phase);
        if (walkZone is not null)
        {
            walkZone.Transform.Position = at;
        }
        ballFake.Transform.Position = at;
    }

    /// <summary>0 to 1 and back over every two units of <paramref name="t"/>.</summary>
    public static float PingPong(float t)
    {
        var cycle = t - 2f * MathF.Floor(t / 2f);
        return cycle <= 1f ? cycle : 2f - cycle;
    }
}
