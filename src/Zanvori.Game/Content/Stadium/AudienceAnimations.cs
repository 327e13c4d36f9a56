/*
 * Builds the animator controller that spectators share, with its clips written as keyframes in
 * code. The first call to Controller declares the triggers, adds the sway as default state and
 * passes four clips to AddMove, then caches the result for later calls. AddMove gives each clip a
 * state that its trigger enters and that returns to the sway without a further trigger. The clips
 * find the moving parts by path, so they depend on the object names that AudienceFigure.Build
 * uses.
 */
using System.Numerics;
using Zanvori.Engine.Animation;

namespace Zanvori.Game.Content;

/// <summary>
/// A spectator's animator: a looping sway, and on the triggers "palmas" (clapping) and
/// "anima_2" to "anima_4" (both arms up, a wave, a bounce in the seat) a short move that
/// goes back to the sway. Only the body's parts move, never the spectator's own place.
/// </summary>
public static class AudienceAnimations
{
    public const string IdleState = "idle";
    /// <summary>
    /// Audience fires this trigger through a constant of its own with the same text, so both must
    /// change together.
    /// </summary>
    public const string ClapTrigger = "palmas";
    /// <summary>
    /// Controller pairs these names with clips by index, so their order matters. Audience builds
    /// the same names from "anima_" and a drawn number from 2 to 4, so they must keep that form.
    /// </summary>
    public static readonly string[] AnimationTriggers = ["anima_2", "anima_3", "anima_4"];

    private const string Body = AudienceFigure.BodyName;
    /// <summary>
    /// A path below the animator's object: the body child, then the arm. It must match the part
    /// names given in AudienceFigure.Build, where the arms are children of the body.
    /// </summary>
    private const string LeftArm = Body + "/BrazoIzq";
    private const string RightArm = Body + "/BrazoDer";
    private const float Blend = 0.15f;

    private static AnimatorController? shared;

    /// <summary>One controller for every spectator: each animator keeps its own playback.</summary>
    public static AnimatorController Controller()
    {
        if (shared is not null)
        {
            return shared;
        }
        var controller = new AnimatorController("audience").Trigger(ClapTrigger);
        foreach (var trigger in AnimationTriggers)
        {
            controller.Trigger(trigger);
        }
        var layer = controller.BaseLayer;
        var idle = layer.AddState(IdleState, Sway());
        layer.DefaultState = idle;
        AddMove(layer, idle, ClapTrigger, Clap());
        AddMove(layer, idle, AnimationTriggers[0], ArmsUp());
        AddMove(layer, idle, AnimationTriggers[1], Wave());
        AddMove(layer, idle, AnimationTriggers[2], Bounce());
        // Cached only once the states and transitions are in place, so an exception halfway leaves
        // the field null and the next call builds again.
        shared = controller;
        return controller;
    }

    /// <summary>
    /// The trigger's text also names the state. The clips passed here begin and end with their
    /// parts at zero, the rest pose, so blending back to the sway leaves no offset behind.
    /// </summary>
    private static void AddMove(AnimatorLayer layer, AnimatorState idle, string trigger, TransformClip clip)
    {
        var move = layer.AddState(trigger, clip);
        // The transition starts from any state, so a trigger can cut into another move and not
        // just into the sway.
        layer.AddAnyStateTransition(move).OnTrigger(trigger).Blend(Blend);
        move.AddTransition(idle).AfterExitTime(1f).Blend(Blend);
    }

    /// <summary>
    /// The first and last keys are both -2 degrees, so the loop closes without a jump; the opposite
    /// lean comes at 1.2, half of the 2.4 length. The body turns around its own origin, not around
    /// the hips.
    /// </summary>
    private static TransformClip Sway() => new TransformClip("audience_idle", 2.4f, loop: true)
        .EulerRotation(Body, Keyframe.At(0f, new Vector3(0f, 0f, -2f), Ease.InOutSine), Keyframe.At(1.2f, new Vector3(0f, 0f, 2f), Ease.InOutSine), Keyframe.At(2.4f, new Vector3(0f, 0f, -2f)));

    private static TransformClip Clap()
    {
        var clip = new TransformClip("audience_palmas", 1.6f);
        var left = new List<Keyframe<Vector3>> { Keyframe.At(0f, Vector3.Zero, Ease.OutQuad) };
        var right = new List<Keyframe<Vector3>> { Keyframe.At(0f, Vector3.Zero, Ease.OutQuad) };
        for (var i = 0; i < 5; i++)
        {
            // The five claps start at 0.2, 0.44, 0.68, 0.92 and 1.16. Each brings the hands
            // together 0.12 later, half the 0.24 step, so opening and closing take equally long.
            var t = 0.2f + i * 0.24f;
            left.Add(Keyframe.At(t, new Vector3(-80f, 0f, -30f), Ease.InOutSine));
            // Z narrows from 30 to 12 degrees while X keeps the arms raised; the right arm uses
            // the opposite sign, so the two mirror each other.
            left.Add(Keyframe.At(t + 0.12f, new Vector3(-80f, 0f, -12f), Ease.InOutSine));
            right.Add(Keyframe.At(t, new Vector3(-80f, 0f, 30f), Ease.InOutSine));
            right.Add(Keyframe.At(t + 0.12f, new Vector3(-80f, 0f, 12f), Ease.InOutSine));
        }
        // The last closing key is at 1.28, which leaves 0.32 to lower the arms by the clip's end
        // at 1.6. More claps would need a longer clip to keep the keys in order.
        left.Add(Keyframe.At(1.6f, Vector3.Zero));
        right.Add(Keyframe.At(1.6f, Vector3.Zero));
        return clip.EulerRotation(LeftArm, [.. left]).EulerRotation(RightArm, [.. right]);
    }

    /// <summary>
    /// The three tracks share the key times 0, 0.35, 1 and 1.4, so the arms and the body's rise
    /// stay together; retime them as one. The rise moves the body child, which leaves the root on
    /// its seat.
    /// </summary>
    private static TransformClip ArmsUp() => new TransformClip("audience_anima_2", 1.4f)
        .EulerRotation(LeftArm, Keyframe.At(0f, Vector3.Zero, Ease.OutQuad), Keyframe.At(0.35f, new Vector3(-170f, 0f, 15f)), Keyframe.At(1f, new Vector3(-165f, 0f, 25f), Ease.InQuad), Keyframe.At(1.4f, Vector3.Zero))
        .EulerRotation(RightArm, Keyframe.At(0f, Vector3.Zero, Ease.OutQuad), Keyframe.At(0.35f, new Vector3(-170f, 0f, -15f)), Keyframe.At(1f, new Vector3(-165f, 0f, -25f), Ease.InQuad), Keyframe.At(1.4f, Vector3.Zero))
        .Position(Body, Keyframe.At(0f, Vector3.Zero, Ease.OutQuad), Keyframe.At(0.35f, new Vector3(0f, 0.22f, 0f)), Keyframe.At(1f, new Vector3(0f, 0.2f, 0f), Ease.InQuad), Keyframe.At(1.4f, Vector3.Zero));

    private static TransformClip Wave()
    {
        var keys = new List<Keyframe<Vector3>> { Keyframe.At(0f, Vector3.Zero, Ease.OutQuad) };
        for (var i = 0; i < 4; i++)
        {
            // Keys fall at 0.3, 0.55, 0.8 and 1.05 with Z at -30, 10, -30 and 10, so the raised
            // arm swings twice before it drops.
            keys.Add(Keyframe.At(0.3f + i * 0.25f, new Vector3(-160f, 0f, i % 2 == 0 ? -30f : 10f), Ease.InOutSine));
        }
        keys.Add(Keyframe.At(1.6f, Vector3.Zero));
        return new TransformClip("audience_anima_3", 1.6f).EulerRotation(RightArm, [.. keys]);
    }

    /// <summary>
    /// The body peaks at 0.2 and 0.6 and is down again at 0.4 and 0.8. The arms hold their pose
    /// from 0.2 to 0.9, through both hops, and are back at rest by 1.2.
    /// </summary>
    private static TransformClip Bounce() => new TransformClip("audience_anima_4", 1.2f)
        .Position(Body,
            Keyframe.At(0f, Vector3.Zero, Ease.OutQuad), Keyframe.At(0.2f, new Vector3(0f, 0.14f, 0f), Ease.InQuad),
            Keyframe.At(0.4f, Vector3.Zero, Ease.OutQuad), Keyframe.At(0.6f, new Vector3(0f, 0.14f, 0f), Ease.InQuad),
            Keyframe.At(0.8f, Vector3.Zero), Keyframe.At(1.2f, Vector3.Zero))
        .EulerRotation(LeftArm, Keyframe.At(0f, Vector3.Zero), Keyframe.At(0.2f, new Vector3(-120f, 0f, -20f)), Keyframe.At(0.9f, new Vector3(-120f, 0f, -20f)), Keyframe.At(1.2f, Vector3.Zero))
        .EulerRotation(RightArm, Keyframe.At(0f, Vector3.Zero), Keyframe.At(0.2f, new Vector3(-120f, 0f, 20f)), Keyframe.At(0.9f, new Vector3(-120f, 0f, 20f)), Keyframe.At(1.2f, Vector3.Zero));
}
