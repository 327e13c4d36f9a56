/*
 * Checks the time-driven effect components (particles, trails, flipbook sprites) through their
 * public state instead of drawn pixels. Each test configures a component in the AddComponent
 * callback, advances the engine with Frames(n), then asserts on counts, times or colours. The
 * expected numbers rest on a frame step of about 1/60 second: 15 frames bring a particle system's
 * time to roughly 0.25. A different step would invalidate the frame counts chosen here.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.Tests.Renderer;

public class EffectComponentTests : RenderingTest
{
    [Fact]
    public void A_particle_system_plays_for_its_duration_then_stops_once_its_particles_are_gone()
    {
        var ps = new SceneObject("fx").AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.Duration = 0.5f;
            p.StartLifetime = 0.25f;
            p.EmissionRate = 60f;
            p.Burst = 5;
            p.StartSpeed = 2f;
        });
        Assert.True(ps.IsStopped);

        ps.Play();
        Assert.True(ps.IsPlaying);
        Assert.Equal(5, ps.ParticleCount);
        // 15 frames are about 0.25 s, half of the 0.5 s duration, so emission is still running.
        Frames(15);
        Assert.True(ps.IsPlaying);
        Assert.InRange(ps.Time, 0.24f, 0.26f);
        Assert.All(ps.Particles, p => Assert.True(p.Position.Z >= 0f && p.Velocity.Z > 0f, "particles fly along the object's forward axis"));

        // Now 35 frames, about 0.58 s: emission ended at 0.5 s, but particles born near the end
        // live until about 0.75 s. That gap is the state that is neither playing nor stopped.
        Frames(20);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.IsStopped, "particles still alive after the run");
        Frames(20);
        Assert.True(ps.IsStopped);
    }

    [Fact]
    public void Stopping_ends_emission_at_once_and_clearing_drops_the_particles()
    {
        var ps = new SceneObject("fx").AddComponent<ParticleSystem>(p =>
        {
            p.Loop = true;
            p.EmissionRate = 100f;
            p.StartLifetime = 1f;
        });
        // Nothing calls Play here, so particles after these frames also show that a system starts
        // by itself unless PlayOnAwake is cleared.
        Frames(10);
        var alive = ps.ParticleCount;
        Assert.True(alive > 0);

        ps.Stop();
        Frames(1);
        Assert.False(ps.IsPlaying);
        Assert.True(ps.ParticleCount <= alive);

        ps.Stop(clear: true);
        Assert.True(ps.IsStopped);
    }

    [Fact]
    public void A_looping_system_keeps_playing_and_its_time_wraps()
    {
        var ps = new SceneObject("fx").AddComponent<ParticleSystem>(p =>
        {
            p.Loop = true;
            p.Duration = 0.5f;
        });
        // 45 frames are about 0.75 s; less one 0.5 s duration, the wrapped time is 0.25 s.
        Frames(45);

        Assert.True(ps.IsPlaying);
        Assert.InRange(ps.Time, 0.24f, 0.26f);
    }

    [Fact]
    public void A_trail_follows_its_object_and_forgets_points_older_than_its_time()
    {
        var o = new SceneObject("ball");
        var trail = o.AddComponent<TrailRenderer>(t =>
        {
            t.Time = 0.25f;
            t.StartWidth = 0.4f;
            t.EndWidth = 0.1f;
        });
        for (var i = 0; i < 30; i++)
        {
            o.Transform.Position = new Vector3(i * 0.2f, 1f, 0f);
            Frames(1);
        }

        // A 0.25 s memory at one point per frame holds about 15 points; the range allows for
        // rounding at either end. Points run from oldest to newest, so the last one sits on the
        // object.
        Assert.InRange(trail.Points.Count, 13, 16);
        Assert.Equal(o.Transform.Position, trail.Points[^1].Position);
        Assert.True(trail.Points[0].Position.X < trail.Points[^1].Position.X);
        Assert.Equal(0.4f, trail.WidthAt(0f), 5);
        Assert.Equal(0.1f, trail.WidthAt(1f), 5);

        trail.Emitting = false;
        // 16 frames are about 0.27 s, just over the trail's 0.25 s, so even the newest point has
        // expired.
        Frames(16);
        Assert.Empty(trail.Points);
    }

    [Fact]
    public void A_trail_takes_its_colour_from_the_material_emission_and_falls_back_to_the_base_colour()
    {
        var trail = new SceneObject("ball").AddComponent<TrailRenderer>();
        var material = new Material("trail", ColorRgba.White.WithAlpha(0.5f)) { EmissionColor = ColorRgba.Yellow };
        trail.Material = material;
        Assert.Equal(ColorRgba.Yellow.WithAlpha(0.5f), trail.Color);

        // Black emission counts as no emission. The material is changed after it was assigned, so
        // the trail must read it live; alpha comes from the base colour in both cases.
        material.EmissionColor = ColorRgba.Black;
        Assert.Equal(ColorRgba.White.WithAlpha(0.5f), trail.Color);
    }

    [Fact]
    public void A_flipbook_steps_through_its_frames_and_a_one_shot_one_holds_the_last()
    {
        var texture = new TextureData("sheet", 40, 10);
        var frames = Enumerable.Range(0, 4).Select(i => new Sprite($"f{i}", texture, i * 10, 0, 10, 10)).ToList();
        var sprite = new SceneObject("fx").AddComponent<SpriteRenderer>(s =>
        {
            s.Frames = frames;
            s.FramesPerSecond = 10f;
            s.Loop = false;
        });

        Assert.Same(frames[0], sprite.Sprite);
        // 13 frames are about 0.217 s, which at 10 pictures per second falls inside index 2 (0.2
        // to 0.3 s) and clear of the boundary at 12 frames.
        Frames(13);
        Assert.Equal(2, sprite.Frame);
        Assert.Same(frames[2], sprite.Sprite);
        Frames(30);
        Assert.Same(frames[3], sprite.Sprite);
        Assert.True(sprite.FlipbookFinished);

        sprite.PlayFlipbook();
        Assert.Same(frames[0], sprite.Sprite);
        Assert.False(sprite.FlipbookFinished);
    }

    [Fact]
    public void A_sprite_is_as_big_as_its_pixels_over_its_pixels_per_unit_times_its_scale()
    {
        var o = new SceneObject("fx");
        o.Transform.LocalScale = new Vector3(2, 3, 1);
        var s = o.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite("icon", new TextureData("icon", 50, 100));
            r.PixelsPerUnit = 100f;
        });

        // Width is 50 / 100 * 2 = 1 and height is 100 / 100 * 3 = 3.
        Assert.Equal(new Vector2(1f, 3f), s.WorldSize);
    }
}
