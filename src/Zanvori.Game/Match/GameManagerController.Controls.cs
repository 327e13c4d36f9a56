using Zanvori.Engine.Audio;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Engine.UI;
using Zanvori.Game.Account;
using Zanvori.Game.Frontend;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The match controls: pause and resume, restart, leave, mute, the online exit dialog,
// the debug and ranking windows and the rewarded video.
public partial class GameManagerController
{
    public const string MenuScene = "Menu";

    /// <summary>Keyboard keys besides the start button: the debug window and mute.</summary>
    public const Key DebugKey = Key.F3;
    public const Key MuteKey = Key.M;

    /// <summary>The rival-gone dialog has been opened; from then on only leaving goes on.</summary>
    private bool rivalGoneShown;

    private static bool MatchOver => TimeGame.gameOver;

    private static bool RivalHasLeft => PhotonManager.Find()?.somePlayerDisconnected ?? false;

    /// <summary>Mutes or unmutes (<paramref name="change"/> flips it), then applies it to the volume and the sound icon.</summary>
    public void setMute(bool change)
    {
        if (change)
        {
            PlaySound("clic");
            AudioManager.mute = !AudioManager.mute;
        }
        AudioListener.Volume = AudioManager.mute ? 0f : 1f;
        SetImageSprite("ImageAudioButton", AudioManager.mute ? "Sprites/audio_off" : "Sprites/audio_on");
    }

    public void pauseGame()
    {
        pausedGame = true;
        PlaySound("clic");
        Ads?.showBanner();
        Ads?.hideBannerBottom();
        if (IsOnline)
        {
            if (RivalHasLeft && !MatchOver)
            {
                openRivalGoneDialog();
            }
            else
            {
                SetText("TextOnlineExit", Language.text("TextOnlineExit_exit"));
            }
            ShowCanvas("CanvasSubmenuOnline", true);
        }
        else if (IsSimulatedOnline)
        {
            // Looks like an online match, so it does not stop for the dialog either.
            SetText("TextOnlineExit", Language.text("TextOnlineExit_exit"));
            ShowCanvas("CanvasSubmenuOnline", true);
        }
        else
        {
            Time.TimeScale = 0f;
            ShowCanvas("CanvasSubmenu", true);
        }
    }

    private void openRivalGoneDialog()
    {
        rivalGoneShown = true;
        Time.TimeScale = 0f;
        leaveOnlineRoom();
        SetText("TextOnlineExit", Language.text("TextOnlineExit_disconnected"));
        ObjIncludingInactive("ButtonNo")?.SetActive(false);
        SetText("TextYes", Language.text("text_quit"));
    }

    public void resumeGame()
    {
        PlaySound("clic");
        pausedGame = false;
        ShowCanvas("CanvasSubmenu", false);
        Time.TimeScale = 1f;
        Ads?.hideBanner();
    }

    public void changeCamera() => resumeGame();

    /// <summary>Closes the online exit dialog; the match never stopped, and <see cref="pausedGame"/> stays as it is.</summary>
    public void resumeToGameOnline()
    {
        PlaySound("clic");
        Ads?.hideBanner();
        ShowCanvas("CanvasSubmenuOnline", false);
    }

    public void resetGame()
    {
        Ads?.hideBanner();
        resumeGame();
        endMatchNow();
        SceneManager.ReloadActiveScene();
    }

    public void mainMenu()
    {
        PlaySound("clic");
        if (IsOnline)
        {
            leaveOnlineRoom();
        }
        endMatchNow();
        Time.TimeScale = 1f;
        SceneManager.LoadScene(MenuScene);
    }

    /// <summary>Leaves for the menu, which then starts a new online match at once.</summary>
    public void goToMainMenuOnline()
    {
        PlayGamesController.fromGameToOnline = true;
        mainMenu();
    }

    /// <summary>Shows the debug window while the "checkDebug" toggle is on.</summary>
    public void activateDebug() => ShowCanvas("DebugWindow", isDebugToggleOn());

    public void closeWinRanking() => ShowCanvas("CanvasRanking", false);

    public void showVideo() => Ads?.showRewardedAd(20);

    // The players, the ball and the computer stop before the scene is replaced.
    private static void endMatchNow() => TimeGame.gameOver = true;

    private static void leaveOnlineRoom()
    {
        PhotonManager.leaveRoom();
        PhotonManager.sendOutgoingCommands();
        PhotonManager.disconnect();
    }

    private void updateControls()
    {
        if (IsOnline && RivalHasLeft && !MatchOver)
        {
            if (!rivalGoneShown)
            {
                pauseGame();
            }
            else
            {
                // Nothing but leaving goes on: keep the dialog up and time stopped.
                pausedGame = true;
                ShowCanvas("CanvasSubmenuOnline", true);
                Time.TimeScale = 0f;
            }
            return;
        }
        if (Input.GetButtonDown(InputNames.StartButton))
        {
            if (pausedGame)
            {
                resumeGame();
            }
            else
            {
                pauseGame();
            }
        }
        if (Input.GetKeyDown(DebugKey))
        {
            setDebugToggle(!isDebugToggleOn());
            activateDebug();
        }
        if (Input.GetKeyDown(MuteKey))
        {
            setMute(true);
        }
    }

    // Without the toggle in the scene, the debug window keeps its own switch.
    private bool debugSwitch;

    private bool isDebugToggleOn() => Obj("checkDebug")?.GetComponent<Toggle>() is { } toggle ? toggle.IsOn : debugSwitch;

    private void setDebugToggle(bool on)
    {
        debugSwitch = on;
        if (Obj("checkDebug")?.GetComponent<Toggle>() is { } toggle)
        {
            toggle.IsOn = on;
        }
    }

    private static void SetButtonUsable(string name, bool usable)
    {
        if (Obj(name)?.GetComponent<Selectable>() is { } button)
        {
            button.Interactable = usable;
        }
    }
}
