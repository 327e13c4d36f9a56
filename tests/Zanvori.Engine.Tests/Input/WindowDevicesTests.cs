/*
 * Checks that a real window session connects its input and audio modules to the engine's static
 * Input and AudioDevice. The constructor resets the world, which clears the input source, so the
 * tests see what the session restores when it runs frames.
 */
using Zanvori.Engine.Audio;
using Zanvori.Engine.Audio.Synthesis;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Engine.Raylib.Audio;
using Zanvori.Engine.Raylib.Input;
using Zanvori.Engine.Tests.Window;

namespace Zanvori.Engine.Tests.Input;

public class WindowDevicesTests
{
    public WindowDevicesTests()
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
    }

    [WindowFact]
    public void The_window_feeds_its_devices_to_input_again_after_a_reset()
    {
        var session = TestWindow.Session;
        Assert.Contains(session.Modules, m => m is RaylibInputModule);

        session.RunFrames(1);

        Assert.IsType<RaylibInputSource>(Engine.Input.Input.Source);
        Assert.False(Engine.Input.Input.GetButton(InputNames.JumpPlayer1));
        // Real devices may be attached, so the range is checked rather than an exact value.
        Assert.InRange(Engine.Input.Input.GetAxis(InputNames.HorizontalPlayer1), -1f, 1f);
    }

    [WindowFact]
    public void A_scripted_source_installed_under_the_window_is_kept()
    {
        var session = TestWindow.Session;
        // Installed before the session's next frame, so the input module meets a source already in
        // place and must leave it there.
        var script = ScriptedInput.Install();
        script.SetKey(Key.Space, true);

        session.RunFrames(1);

        Assert.Same(script, Engine.Input.Input.Source);
        Assert.True(Engine.Input.Input.GetButtonDown(InputNames.JumpPlayer1));
    }

    [WindowFact]
    public void Sources_play_in_the_window_with_or_without_a_sound_device()
    {
        var session = TestWindow.Session;
        Assert.Contains(session.Modules, m => m is RaylibAudioModule);
        // Compares the two flags instead of expecting true, so a machine without sound passes too.
        Assert.Equal(session.Context.AudioAvailable, AudioDevice.IsAvailable);
        var source = new SceneObject("speaker").AddComponent<AudioSource>(s => s.Clip = ExampleSounds.Bounce);
        var loop = new SceneObject("crowd").AddComponent<AudioSource>(s =>
        {
            s.Clip = ExampleSounds.CrowdLoop;
            s.Loop = true;
        });

        source.Play();
        loop.Play();
        // Long enough for the bounce clip to end, while the looping source must still be playing.
        session.RunFrames(30);

        Assert.False(source.IsPlaying);
        Assert.True(loop.IsPlaying);
        loop.Stop();
    }
}
