/*
 * Tests easing functions, curves and the poses that clips write, without a world or frames. A time
 * is passed straight to Evaluate or Sample, so each expected value is plain arithmetic on the
 * keys. Sample fills a pose by child path and channel, and the test then asks the pose for single
 * channels.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.Animation;

public class ClipTests
{
    /// <summary>
    /// Read from the enum, so a newly added ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        Assert.Equal(ease == Ease.Step ? 0f : 0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
        // Input past the end is clamped to 1, and NaN gives 0 instead of spreading into a pose.
        Assert.Equal(Easing.Evaluate(ease, 1f), Easing.Evaluate(ease, 5f));
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.Step, 0.99f, 0f)]
    [InlineData(Ease.SmoothStep, 0.25f, 0.15625f)]
    public void Eases_have_their_shape(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Back_and_elastic_overshoot_the_target()
    {
        var samples = Enumerable.Range(0, 101).Select(i => i / 100f).ToArray();

        Assert.True(samples.Max(t => Easing.Evaluate(Ease.OutBack, t)) > 1.05f);
        Assert.True(samples.Min(t => Easing.Evaluate(Ease.InBack, t)) < -0.05f);
        Assert.True(samples.Max(t => Easing.Evaluate(Ease.OutElastic, t)) > 1.1f);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 7.5f)]  // the first segment eases out
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 5f)]    // the second is linear
    [InlineData(2f, 0f)]
    [InlineData(9f, 0f)]      // after the last key the last value holds
    public void A_curve_eases_each_segment_by_its_first_key(float time, float expected)
    {
        // A key's ease shapes the segment that starts at it. At 0.5 OutQuad gives 1 - 0.5² = 0.75,
        // so 7.5; at 1.5 the second key's linear ease is halfway from 10 to 0, so 5.
        var curve = new Curve<float>([Keyframe.At(0f, 0f, Ease.OutQuad), Keyframe.At(1f, 10f), Keyframe.At(2f, 0f)], (a, b, t) => a + (b - a) * t);

        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void A_transform_clip_samples_each_child_path()
    {
        var clip = new TransformClip("wave")
            .Position("", Keyframe.At(0f, Vector3.Zero), Keyframe.At(2f, new Vector3(4, 0, 0)))
            .EulerRotation("Arm/Hand", Keyframe.At(0f, Vector3.Zero), Keyframe.At(1f, new Vector3(0, 360, 0)))
            .Scale("Arm", Keyframe.At(0f, Vector3.One, Ease.Step), Keyframe.At(1f, new Vector3(2)));
        var pose = new AnimationPose();

        clip.Sample(pose, 0.25f);

        Assert.Equal(2f, clip.Length);
        Assert.True(pose.TryGetPosition("", out var p));
        Assert.Equal(0.5f, p.X, 4);
        // The angles must be interpolated as degrees before they become a quaternion: 0 and 360
        // are the same orientation, so blending quaternions would show no turn.
        Assert.True(pose.TryGetRotation("Arm/Hand", out var q));
        Assert.Equal(90f, Rotations.Angle(Quaternion.Identity, q), 2); // a quarter of the full turn
        Assert.True(pose.TryGetScale("Arm", out var s));
        Assert.Equal(Vector3.One, s);
        // The clip gives Arm only a scale, and a pose must not report a channel that was not set.
        Assert.False(pose.TryGetPosition("Arm", out _));
    }

    [Fact]
    public void A_clip_length_can_be_longer_than_its_keys_and_bad_lengths_are_refused()
    {
        Assert.Equal(3f, new TransformClip("hold", length: 3f).Position("", Keyframe.At(1f, Vector3.One)).Length);
        Assert.Throws<ArgumentOutOfRangeException>(() => new TransformClip("bad", length: 0f));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ProceduralClip("bad", float.NaN, false, (_, _) => { }));
        // Assert.Throws wants the exact type, so an empty curve has to throw ArgumentException
        // itself and not a subclass.
        Assert.Throws<ArgumentException>(() => new Curve<float>([], (a, _, _) => a));
    }
}
