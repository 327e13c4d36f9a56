/*
 * Covers the game's sound table and the AudioManager that plays sounds by name. The table tests
 * read SoundTable directly. The others build a manager with their own short entries through
 * Manager, usually run a frame, and then watch each entry's source to see what is playing. The
 * last group checks the static side: one manager holds AudioManager.instance, a later one removes
 * itself, and the first lives on through scene loads.
 */
using Zanvori.Engine.Audio;
using Zanvori.Engine.Core;
using Zanvori.Game.Content.Sounds;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Shared;

public class AudioManagerTests
{
    /// <summary>
    /// World.Reset comes first, but the manager's own statics are set back by hand. An instance
    /// left from an earlier test would make the next manager count as the second one.
    /// </summary>
    public AudioManagerTests()
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
        AudioManager.instance = null;
        AudioManager.mute = false;
    }

    /// <summary>
    /// Makes a silent clip, which is enough because the tests look at playback state and not at
    /// sound. At 8000 samples per second, 0.25 seconds gives 2000 samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 8000)], 8000);

    /// <summary>
    /// Called without arguments, params supplies an empty array, so the manager gets an empty table
    /// and not null.
    /// </summary>
    private static AudioManager Manager(params Sound[] sounds) =>
        new SceneObject("AudioManager").AddComponent<AudioManager>(m => m.sounds = sounds);

    /// <summary>
    /// Moves playback on by whole frames. The callers count on frame length: 30 frames have to
    /// carry a sound past 0.3 seconds, and 60 have to outlast a clip of 0.25.
    /// </summary>
    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame();
        }
    }

    // ---- the game's table ----

    /// <summary>Every name the game plays a sound by.</summary>
    public static readonly string[] GameSoundNames =
    [
        "clic", "encestar", "encestar_solo", "mate_aro", "aro", "bote", "coger", "shot", "dribbling", "jump_ini",
        "shoes_jump", "shoes", "blockedzone", "bocina", "publico", "pitido_publico", "nba_tiempo", "pitido_solo",
        "countdown", "music_1", "music_2", "music_3", "music_4", "wow", "boo", "cash", "magic", "hulk", "pitufo",
        "sumo", "ice_king", "flames", "electrocution", "teleport", "cosmonaut", "triassic_park", "triassic_park_gate",
        "roman_empire_earth", "roman_empire_column", "cock", "pop",
    ];

    public static TheoryData<string> GameSounds => new(GameSoundNames);

    [Theory]
    [MemberData(nameof(GameSounds))]
    public void Every_game_sound_is_in_the_table_once_with_an_audible_clip(string name)
    {
        // Collects all matches instead of taking the first, since a duplicate name would otherwise
        // go unnoticed: the manager uses only the first entry.
        var entries = SoundTable.Create().Where(s => s.name == name).ToArray();

        var sound = Assert.Single(entries);
        var clip = Assert.IsType<AudioClip>(sound.clip);
        Assert.InRange(clip.Length, 0.02f, 20f);
        // The peak is the largest distance from zero on either side, so samples of -0.8 and 0.5
        // give 0.8. The range below rejects clips that are nearly silent as well as samples beyond
        // full scale.
        var peak = 0f;
        foreach (var sample in clip.Samples)
        {
            Assert.True(float.IsFinite(sample));
            peak = Math.Max(peak, Math.Abs(sample));
        }
        Assert.InRange(peak, 0.3f, 1f);
        Assert.InRange(sound.volume, 0.1f, 1f);
        // Only the menu music runs on by itself.
        Assert.Equal(name.StartsWith("music_", StringComparison.Ordinal), sound.loop);
    }

    [Fact]
    public void The_table_holds_nothing_beyond_the_game_sounds()
    {
        // Sorting both sides makes the order irrelevant, while a missing, extra or repeated name
        // still fails.
        Assert.Equal(GameSoundNames.Order(), SoundTable.Names.Order());
    }

    // ---- playing and stopping ----

    [Fact]
    public void Each_entry_gets_its_own_source_with_the_entrys_settings()
    {
        var manager = Manager(new Sound("a", Clip("a", 1f), 0.4f, 1.5f, loop: true), new Sound("b", Clip("b", 1f)));
        World.RunFrame();

        var a = manager.sounds[0].source!;
        Assert.Same(manager.sounds[0].clip, a.Clip);
        Assert.Equal(0.4f, a.Volume);
        Assert.Equal(1.5f, a.Pitch);
        Assert.True(a.Loop);
        Assert.NotSame(a, manager.sounds[1].source);
        // The source sits on the manager's own object, so it shares that object's lifetime, also
        // across scene loads.
        Assert.Same(manager.Owner, a.Owner);
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("Stop")]
    public void Of_two_entries_with_one_name_only_the_first_is_played_or_stopped(string operation)
    {
        var manager = Manager(new Sound("x", Clip("x1", 2f)), new Sound("x", Clip("x2", 2f)));
        World.RunFrame();
        // Both sources are started directly, so the Stop case can show that the second one keeps
        // playing.
        manager.sounds[0].source!.Play();
        manager.sounds[1].source!.Play();
        if (operation == "Play")
        {
            // Both are silenced again, so whatever plays afterwards was started by name.
            manager.sounds[1].source!.Stop();
            manager.sounds[0].source!.Stop();
            manager.Play("x");
            Assert.True(manager.sounds[0].source!.IsPlaying);
            Assert.False(manager.sounds[1].source!.IsPlaying);
        }
        else
        {
            manager.Stop("x");
            Assert.False(manager.sounds[0].source!.IsPlaying);
            Assert.True(manager.sounds[1].source!.IsPlaying);
        }
    }

    [Fact]
    public void Names_are_compared_exactly_and_an_unknown_name_does_nothing()
    {
        var manager = Manager(new Sound("clic", Clip("clic", 1f)));
        World.RunFrame();

        // Differs from the entry only in the capital letter, which is enough for no match.
        manager.Play("Clic");
        manager.Play("nothing");
        manager.Stop("nothing");

        Assert.False(manager.sounds[0].source!.IsPlaying);
    }

    [Fact]
    public void Playing_a_sound_that_is_playing_starts_it_again()
    {
        var manager = Manager(new Sound("horn", Clip("horn", 2f)));
        World.RunFrame();
        manager.Play("horn");
        Frames(30);
        var source = manager.sounds[0].source!;
        // Playback has to have moved on first, otherwise the zero checked at the end would prove
        // nothing.
        Assert.True(source.PlaybackTime > 0.3f);

        manager.Play("horn");

        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackTime);
    }

    [Fact]
    public void A_looping_sound_plays_until_stopped_and_a_one_shot_ends_by_itself()
    {
        var manager = Manager(new Sound("music", Clip("music", 0.25f), loop: true), new Sound("clic", Clip("clic", 0.25f)));
        World.RunFrame();
        manager.Play("music");
        manager.Play("clic");

        // Both clips are equally long and the frames outlast one pass, so the loop flag alone
        // explains the different outcomes.
        Frames(60);
        Assert.True(manager.sounds[0].source!.IsPlaying);
        Assert.False(manager.sounds[1].source!.IsPlaying);

        manager.StopAll();
        Assert.False(manager.sounds[0].source!.IsPlaying);
    }

    [Fact]
    public void A_sound_played_before_the_manager_started_is_not_lost()
    {
        var manager = Manager(new Sound("clic", Clip("clic", 1f)));

        // No frame has run since the manager was added, so Play has to work with a source that is
        // ready by then.
        manager.Play("clic");

        Assert.True(manager.EntryNamed("clic")!.source!.IsPlaying);
    }

    [Fact]
    public void Muted_sounds_still_play_and_the_global_volume_keeps_them_silent()
    {
        var manager = Manager(new Sound("clic", Clip("clic", 1f)));
        World.RunFrame();
        AudioManager.mute = true;
        // The test sets the volume itself. Play has to start the source despite the mute flag and
        // leave the volume at 0.
        AudioListener.Volume = 0f;

        manager.Play("clic");

        Assert.True(manager.sounds[0].source!.IsPlaying);
        Assert.Equal(0f, AudioListener.Volume);
    }

    // ---- one manager for the run ----

    [Fact]
    public void A_second_manager_is_gone_from_every_lookup_at_once_and_the_first_keeps_its_state()
    {
        // The volumes 0.3 and 0.9 differ, so the value read at the end shows whose table survived.
        var first = Manager(new Sound("clic", Clip("clic", 1f), 0.3f));
        World.RunFrame();
        AudioManager.mute = true;

        var second = Manager(new Sound("clic", Clip("other", 1f), 0.9f));

        // Same frame: nobody may find the copy or its table.
        Assert.True(second.Owner.IsDestroyed);
        Assert.Same(first, AudioManager.Find());
        // Inactive components are included, so a copy that was only switched off would still be
        // counted and fail the test.
        Assert.Single(World.FindComponents<AudioManager>(includeInactive: true));
        Assert.Same(first.Owner, World.Find("AudioManager"));
        Assert.Same(first, AudioManager.instance);
        Assert.True(AudioManager.mute);
        World.RunFrame();
        Assert.Equal(0.3f, first.sounds[0].source!.Volume);
        // The table has one entry, so a second source here would mean that the copy had added its
        // own to the first manager's object.
        Assert.Single(first.Owner.GetComponents<AudioSource>());
    }

    [Fact]
    public void The_manager_and_a_playing_sound_survive_a_scene_load()
    {
        SceneManager.Register("A", static () => _ = new SceneObject("a"));
        // Scene B creates no manager, so the one found after the load has to be the one carried
        // over.
        SceneManager.Register("B", static () => _ = new SceneObject("b"));
        SceneManager.LoadImmediately("A");
        var manager = Manager(new Sound("music", Clip("music", 4f), loop: true));
        World.RunFrame();
        manager.Play("music");

        SceneManager.LoadScene("B");
        // LoadScene is followed by a frame so the switch can take place, unlike LoadImmediately
        // above.
        World.RunFrame();

        Assert.Same(manager, AudioManager.Find());
        Assert.True(manager.sounds[0].source!.IsPlaying);
    }

    [Fact]
    public void The_first_manager_of_the_run_starts_unmuted()
    {
        // Set on purpose to show that the first manager clears the flag as it is added, without a
        // frame. A second manager leaves the flag as it is.
        AudioManager.mute = true;

        Manager();

        Assert.False(AudioManager.mute);
    }
}
