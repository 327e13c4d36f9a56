/*
 * Drives the match controller's pause, resume, leave, restart, mute and window controls on the
 * small scene from GameManagerSceneForTests. xUnit makes a new instance for each test case, so the
 * constructor's ResetAll clears the world and the shared statics before Start loads a mode. The
 * tests then act through the controller's methods, a button's OnClick or a scripted key; a key tap
 * is followed by World.RunFrame before its effect is read. Results are read from Time,
 * AudioManager, SceneManager and canvases looked up by name.
 */
using Zanvori.Engine.Audio;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Engine.UI;
using Zanvori.Game.Account;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Shared;
using static Zanvori.Game.Tests.Match.GameManagerSceneForTests;

namespace Zanvori.Game.Tests.Match;

public class GameManagerControlsTests
{
    public GameManagerControlsTests() => ResetAll();

    /// <summary>
    /// The sound must be in the table that Start hands to AudioManager; an unknown name ends in a
    /// null reference exception instead of reading as silence.
    /// </summary>
    private static bool Playing(string sound) => AudioManager.Find()!.EntryNamed(sound)!.source!.IsPlaying;

    // ---- pause and resume ----

    [Theory]
    [InlineData(MainMenu.Training, 0, 0f, "CanvasSubmenu")]
    [InlineData(MainMenu.AgainstComputer, 0, 0f, "CanvasSubmenu")]
    [InlineData(MainMenu.TwoPlayers, 0, 0f, "CanvasSubmenu")]
    [InlineData(MainMenu.AgainstComputer, 2, 1f, "CanvasSubmenuOnline")]
    [InlineData(MainMenu.Online, 3, 1f, "CanvasSubmenuOnline")]
    public void Pause_stops_time_only_offline_and_opens_the_menu_of_the_mode(int kind, int subKind, float timeScale, string menu)
    {
        // The kind alone does not decide the outcome: against the computer, sub-kind 0 stops time,
        // while sub-kind 2 keeps it at 1 and opens the online menu.
        var controller = Start(kind, subKind);

        controller.pauseGame();

        Assert.True(controller.pausedGame);
        Assert.Equal(timeScale, Time.TimeScale);
        Assert.True(CanvasOf(menu).Enabled);
        // No frame runs between the pause and this check, so the 0.1 second click cannot have
        // played out yet.
        Assert.True(Playing("clic"));
    }

    [Theory]
    [InlineData(MainMenu.Training, 0)]
    [InlineData(MainMenu.AgainstComputer, 0)]
    [InlineData(MainMenu.TwoPlayers, 0)]
    [InlineData(MainMenu.AgainstComputer, 2)]
    public void Resume_closes_the_pause_menu_and_restarts_time(int kind, int subKind)
    {
        var controller = Start(kind, subKind);
        // With sub-kind 2 this pause leaves time at 1, so that row checks that resuming does not
        // disturb a clock that was still running.
        controller.pauseGame();

        controller.resumeGame();

        Assert.False(controller.pausedGame);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(CanvasOf("CanvasSubmenu").Enabled);
    }

    [Fact]
    public void The_start_button_toggles_pause_and_scaled_time_stands_still_while_paused()
    {
        var input = ScriptedInput.Install();
        var controller = Start(MainMenu.AgainstComputer);

        input.TapKey(Key.Escape);
        World.RunFrame();
        // The baseline is taken after the frame that handled the press, since that frame may still
        // have moved the clock. The two frames that follow must add nothing to it.
        var pausedAt = Time.TimeSinceStart;
        World.RunFrame();
        World.RunFrame();

        Assert.True(controller.pausedGame);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(pausedAt, Time.TimeSinceStart);

        // This press is read while the time scale is 0, so the key handling must not wait on
        // scaled time, or a paused match could not be resumed from the keyboard.
        input.TapKey(Key.Escape);
        World.RunFrame();

        Assert.False(controller.pausedGame);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_resume_button_of_the_pause_menu_resumes()
    {
        var controller = Start(MainMenu.Training);
        controller.pauseGame();

        // Build creates this button without a handler, so a click that resumes shows that the
        // set-up connected it to the controller.
        Obj("ButtonResume").GetComponent<Button>()!.OnClick.Invoke();

        Assert.False(controller.pausedGame);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Online_closing_the_dialog_keeps_the_pause_flag_so_the_next_press_only_resumes()
    {
        var input = ScriptedInput.Install();
        var controller = Start(MainMenu.Online, 3);

        input.TapKey(Key.Escape);
        World.RunFrame();
        Assert.True(CanvasOf("CanvasSubmenuOnline").Enabled);
        // ResetAll leaves the language table empty and the label then shows the key itself, which
        // tells which of the two dialog messages was picked.
        Assert.Equal("TextOnlineExit_exit", TextOf("TextOnlineExit").Text);

        // The dialog and the pause flag part ways here. The first press set the flag and opened
        // the dialog, this call closes only the dialog, the second press clears the flag with the
        // dialog still closed, and the third opens it again.
        controller.resumeToGameOnline();
        Assert.False(CanvasOf("CanvasSubmenuOnline").Enabled);
        Assert.True(controller.pausedGame);

        // A frame between presses lets the key come up again.
        World.RunFrame();
        input.TapKey(Key.Escape);
        World.RunFrame();
        Assert.False(controller.pausedGame);
        Assert.False(CanvasOf("CanvasSubmenuOnline").Enabled);

        World.RunFrame();
        input.TapKey(Key.Escape);
        World.RunFrame();
        Assert.True(CanvasOf("CanvasSubmenuOnline").Enabled);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Online_when_the_rival_leaves_time_stops_and_only_leaving_goes_on()
    {
        // Set after ResetAll emptied the table and before Start, so QUIT on the yes button can
        // only come from this entry; Build labels that button YES.
        Language.dTextos["text_quit"] = "QUIT";
        var input = ScriptedInput.Install();
        var controller = Start(MainMenu.Online, 3);

        // Raising the flag by hand stands for the rival's departure; the controller picks it up in
        // the next frame, with no call from the test.
        PhotonManager.Find()!.somePlayerDisconnected = true;
        World.RunFrame();

        Assert.Equal(0f, Time.TimeScale);
        Assert.True(controller.pausedGame);
        Assert.True(CanvasOf("CanvasSubmenuOnline").Enabled);
        Assert.Equal("TextOnlineExit_disconnected", TextOf("TextOnlineExit").Text);
        Assert.Equal("QUIT", TextOf("TextYes").Text);
        // Any is needed because Obj finds active objects only and would throw for the hidden
        // button.
        Assert.False(Any("ButtonNo").ActiveSelf);

        // Neither the start button nor closing the dialog brings the match back.
        input.TapKey(Key.Escape);
        World.RunFrame();
        controller.resumeGame();
        World.RunFrame();

        Assert.Equal(0f, Time.TimeScale);
        Assert.True(controller.pausedGame);
        Assert.True(CanvasOf("CanvasSubmenuOnline").Enabled);
    }

    [Theory]
    [InlineData(MainMenu.Training)]
    [InlineData(MainMenu.Online)]
    public void Leaving_restores_time_before_the_menu_loads(int kind)
    {
        var controller = Start(kind, kind == MainMenu.Online ? 3 : 0);
        // Time is stopped by hand because an online pause leaves it at 1, which would let the
        // online row pass without anything being restored.
        Time.TimeScale = 0f;

        controller.mainMenu();
        World.RunFrame();

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("Menu", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Restart_restores_time_and_loads_the_match_again()
    {
        var controller = Start(MainMenu.AgainstComputer);
        controller.pauseGame();

        // The time scale outlives a scene load, so the restart itself has to bring it back to 1.
        // The two frames leave room for the scene to be replaced and for the new controller to run
        // its set-up.
        controller.resetGame();
        World.RunFrame();
        World.RunFrame();

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(SceneName, SceneManager.ActiveScene.Name);
        var fresh = GameManagerController.Find()!;
        // Without this check, an old controller that had merely been resumed would satisfy the
        // assertions below.
        Assert.NotSame(controller, fresh);
        Assert.False(fresh.pausedGame);
        Assert.True(fresh.readyMatch);
    }

    [Fact]
    public void Going_back_to_online_play_tells_the_menu_and_leaves()
    {
        var controller = Start(MainMenu.Online, 3);

        controller.goToMainMenuOnline();
        World.RunFrame();

        // The flag is static, so it survives the scene change and the menu can still read it after
        // the controller is gone.
        Assert.True(PlayGamesController.fromGameToOnline);
        Assert.Equal("Menu", SceneManager.ActiveScene.Name);
    }

    // ---- mute ----

    [Fact]
    public void The_mute_button_flips_mute_and_the_volume_both_ways()
    {
        var controller = Start(MainMenu.Training);

        Obj("ImageAudioButton").GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(AudioManager.mute);
        Assert.Equal(0f, AudioListener.Volume);
        Assert.Equal("Sprites/audio_off", ImageOf("ImageAudioButton").Sprite?.Name);

        // The argument does not name the wanted state: mute is on after the click, and passing
        // true here turns it off.
        controller.setMute(true);
        Assert.False(AudioManager.mute);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal("Sprites/audio_on", ImageOf("ImageAudioButton").Sprite?.Name);
    }

    [Fact]
    public void The_mute_key_mutes_while_paused_too()
    {
        var input = ScriptedInput.Install();
        var controller = Start(MainMenu.AgainstComputer);
        controller.pauseGame();

        input.TapKey(GameManagerController.MuteKey);
        World.RunFrame();

        Assert.True(AudioManager.mute);
        Assert.Equal(0f, AudioListener.Volume);
    }

    // ---- windows ----

    [Fact]
    public void The_debug_window_follows_its_toggle_and_the_debug_key()
    {
        var input = ScriptedInput.Install();
        Start(MainMenu.Training);
        var toggle = Obj("checkDebug").GetComponent<Toggle>()!;
        Assert.False(CanvasOf("DebugWindow").Enabled);

        // With notify set, the change reaches the toggle's listeners, and the window opens through
        // them.
        toggle.SetIsOn(true, notify: true);
        Assert.True(CanvasOf("DebugWindow").Enabled);

        input.TapKey(GameManagerController.DebugKey);
        World.RunFrame();
        // The key works in the other direction: it must change the window and the toggle together,
        // or the checkbox would show the wrong state.
        Assert.False(CanvasOf("DebugWindow").Enabled);
        Assert.False(toggle.IsOn);

        World.RunFrame();
        input.TapKey(GameManagerController.DebugKey);
        World.RunFrame();
        Assert.True(CanvasOf("DebugWindow").Enabled);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void Closing_the_ranking_window_hides_it()
    {
        var controller = Start(MainMenu.AgainstComputer);
        // The set-up closes this canvas, so it is opened by hand; otherwise the final check would
        // hold without the call.
        CanvasOf("CanvasRanking").Enabled = true;

        controller.closeWinRanking();

        Assert.False(CanvasOf("CanvasRanking").Enabled);
    }
}
