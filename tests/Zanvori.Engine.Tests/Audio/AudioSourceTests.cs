/*
 * Checks how an AudioSource keeps its time and state, mostly with no sound device installed.
 * Playback is counted in frames of 1/60 second, so the half-second clip lasts 30 frames at pitch
 * 1. NewSource puts that clip on a new object, HeadlessHost.Run moves time on, and IsPlaying or
 * PlaybackTime is read back. The device test installs a recording backend instead, which notes the
 * calls a real device would get.
 */
using Zanvori.Engine.Audio;
using Zanvori.Engine.Audio.Synthesis;
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;

namespace Zanvori.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Silence will do, since the tests look at the length and not at the samples.
    /// </summary>
    private readonly AudioClip halfSecond = SampleBuffer.Silence(0.5f).ToClip("half_second");

    public AudioSourceTests()
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
        // The device is static, so this removes a recording backend that an earlier test
        // installed.
        AudioDevice.Install(null);
    }

    private AudioSource NewSource(bool loop = false, float pitch = 1f) =>
        new SceneObject("speaker").AddComponent<AudioSource>(s =>
        {
            s.Clip = halfSecond;
            s.Loop = loop;
            s.Pitch = pitch;
        });

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2f, 15)]
    [InlineData(0.5f, 60)]
    public void A_one_shot_plays_for_its_length_divided_by_its_pitch(float pitch, int frames)
    {
        // The clip lasts 0.5 / pitch seconds, so pitch 2 needs 15 frames and pitch 0.5 needs 60.
        // Looking one frame before the end as well pins the exact frame.
        var source = NewSource(pitch: pitch);
        source.Play();

        HeadlessHost.Run(frames - 1);
        Assert.True(source.IsPlaying);
        HeadlessHost.Run(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_while_playing_starts_again_from_the_beginning()
    {
        var source = NewSource();
        source.Play();
        HeadlessHost.Run(20);

        // Had Play not gone back to 0, the clip would end after 10 more frames instead of 30.
        source.Play();
        Assert.Equal(0f, source.PlaybackTime);
        HeadlessHost.Run(29);

        Assert.True(source.IsPlaying);
        HeadlessHost.Run(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_source_plays_until_stopped()
    {
        var source = NewSource(loop: true);
        source.Play();
        HeadlessHost.Run(200);

        // The 200 frames are more than six times the clip, so the position has to wrap round to
        // stay within its length.
        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 0f, halfSecond.Length);

        source.Stop();
        Assert.False(source.IsPlaying);
        HeadlessHost.Run(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Sources_keep_playing_while_the_game_is_paused()
    {
        var source = NewSource();
        source.Play();
        // Sources run on unscaled time, so the clip still ends after 30 frames at time scale 0.
        Time.TimeScale = 0f;

        HeadlessHost.Run(30);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Without_a_clip_or_on_an_inactive_object_nothing_plays()
    {
        var empty = new SceneObject("empty").AddComponent<AudioSource>();
        empty.Play();
        Assert.False(empty.IsPlaying);

        var hidden = NewSource();
        hidden.Owner.SetActive(false);
        hidden.Play();
        Assert.False(hidden.IsPlaying);
    }

    [Fact]
    public void Disabling_a_source_stops_it()
    {
        var source = NewSource(loop: true);
        source.Play();

        // No frame is run before the assertion: disabling must stop the source at once.
        source.Enabled = false;

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_keeps_the_position_until_unpaused()
    {
        var source = NewSource();
        source.Play();
        HeadlessHost.Run(10);
        source.Pause();
        var at = source.PlaybackTime;

        HeadlessHost.Run(60);
        Assert.Equal(at, source.PlaybackTime);
        // A paused source reads as not playing, so IsPlaying alone cannot tell paused from
        // stopped.
        Assert.False(source.IsPlaying);

        source.UnPause();
        // Ten frames were played before the pause, which leaves 20: still playing after 19, over
        // after one more.
        HeadlessHost.Run(19);
        Assert.True(source.IsPlaying);
        HeadlessHost.Run(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Listener_volume_is_clamped_and_back_to_full_after_a_reset()
    {
        AudioListener.Volume = 0f;
        Assert.Equal(0f, AudioListener.Volume);
        AudioListener.Volume = 3f;
        Assert.Equal(1f, AudioListener.Volume);
        // NaN passes ordinary comparisons unnoticed, so it needs care of its own; the volume must
        // still read 1 afterwards.
        AudioListener.Volume = float.NaN;
        Assert.Equal(1f, AudioListener.Volume);

        AudioListener.Volume = 0f;
        World.Reset();

        Assert.Equal(1f, AudioListener.Volume);
    }

    [Fact]
    public void Muting_does_not_stop_sources_from_starting()
    {
        AudioListener.Volume = 0f;
        var source = NewSource();

        source.Play();

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_device_mirrors_the_source_state_and_a_failing_device_is_survived()
    {
        var device = new RecordingBackend();
        AudioDevice.Install(device);
        var source = NewSource();
        source.Volume = 0.4f;

        source.Play();
        source.Play();
        HeadlessHost.Run(30);

        var voice = Assert.Single(device.Voices);
        // The second Play reuses the voice and sends only "play", because volume and pitch have
        // not changed. The "stop" comes from the clip reaching its end after 30 frames.
        Assert.Equal(["volume 0.4", "pitch 1", "play", "play", "stop"], voice.Calls);
        Assert.Equal(1f, device.LastMasterVolume);

        device.FailNext = true;
        var other = NewSource();
        other.Clip = SampleBuffer.Silence(0.1f).ToClip("other");
        // CreateVoice throws for this new source. The error must not reach the caller of Play, and
        // the source counts as playing just as it does with no device.
        other.Play();
        Assert.True(other.IsPlaying);
    }

    private sealed class RecordingBackend : IAudioBackend
    {
        public List<RecordingVoice> Voices { get; } = [];

        /// <summary>
        /// A throw does not clear it: while it is true, every CreateVoice call fails.
        /// </summary>
        public bool FailNext { get; set; }

        /// <summary>
        /// Starts at -1, outside the range of a real volume, so reading 1 proves that the device
        /// was told.
        /// </summary>
        public float LastMasterVolume { get; private set; } = -1f;

        public float MasterVolume { set => LastMasterVolume = value; }

        public IAudioVoice CreateVoice(AudioClip clip, bool loop)
        {
            if (FailNext)
            {
                throw new InvalidOperationException("device gone");
            }
            var v = new RecordingVoice();
            Voices.Add(v);
            return v;
        }

        public void Update()
        {
        }
    }

    private sealed class RecordingVoice : IAudioVoice
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Two decimals at most, so a float such as 0.4 gives a short text to compare.
        /// </summary>
        public float Volume { set => Calls.Add($"volume {value:0.##}"); }

        public float Pitch { set => Calls.Add($"pitch {value:0.##}"); }

        public void Play() => Calls.Add("play");

        public void Stop() => Calls.Add("stop");

        public void Pause() => Calls.Add("pause");

        public void Resume() => Calls.Add("resume");

        public void Dispose() => Calls.Add("dispose");
    }
}
