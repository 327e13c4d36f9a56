using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using static Zanvori.Game.Scenes.Visuals;

namespace Zanvori.Game.Scenes.Balls;

/// <summary>The ball's looks: the skin, its trail, and the floor circle and reflection it keeps under it.</summary>
internal static class BallVisuals
{
    public static void Apply(SceneObject ball, Mesh sphere)
    {
        Mesh(ball, sphere, Load("Materials/ball"), castShadows: true);
        var t = ball.Transform;
        t.Find("Trail")!.Owner.AddComponent<TrailRenderer>(trail =>
        {
            trail.Material = Load("Materials/trail");
            trail.Emitting = false;
            trail.Time = 0.45f;
            trail.StartWidth = 0.4f;
            trail.EndWidth = 0f;
        });
        // Circle and reflection lie on the floor under the ball; the ball keeps them there as it moves.
        var circle = t.Find("circle")!.Owner;
        circle.Transform.Position = new Vector3(ball.Transform.Position.X, CourtLayout.MarkerY, ball.Transform.Position.Z);
        Mesh(circle, Meshes.Plane(1.6f, 1.6f), "Materials/circle_noplayer");
        var reflection = t.Find("reflection")!.Owner;
        reflection.Transform.Position = new Vector3(ball.Transform.Position.X - 0.35f, CourtLayout.MarkerY, ball.Transform.Position.Z - 0.36f);
        reflection.Transform.Rotation = Rotations.Euler(90, 0, -38.13f);
        reflection.AddComponent<SpriteRenderer>(s =>
        {
            s.Sprite = new Sprite("ball_reflection", Resources.Load<TextureData>("Textures/shadow")!);
            s.PixelsPerUnit = 128f;
            s.Color = new ColorRgba(1, 0.6f, 0.3f, 0.35f);
        });
    }
}
