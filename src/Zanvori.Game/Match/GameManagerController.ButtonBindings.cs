/*
 * Connects the scene's buttons and the debug toggle to the match controls by object name. Bind
 * looks each button up, inactive ones included, and skips a name that yields no Button, so a scene
 * may lack some of them.
 */
using Zanvori.Engine.UI;

namespace Zanvori.Game.Match;

// Which scene button runs which match control.
public partial class GameManagerController
{
    private void bindSceneButtons()
    {
        Bind("ButtonPause", pauseGame);
        Bind("ImageAudioButton", () => setMute(true));
        Bind("ButtonResume", resumeGame);
        Bind("ButtonRestart", resetGame);
        Bind("ButtonMainMenu", mainMenu);
        Bind("ButtonYes", mainMenu);
        Bind("ButtonNo", resumeToGameOnline);
        Bind("ButtonPlayOnlineAgain", goToMainMenuOnline);
        Bind("videoCoins", showVideo);
        Bind("ButtonCloseRanking", closeWinRanking);
        if (ObjIncludingInactive("checkDebug")?.GetComponent<Toggle>() is { } debugToggle)
        {
            // The toggle's new value is ignored because activateDebug reads the toggle's state
            // itself.
            debugToggle.OnValueChanged.AddListener(_ => activateDebug());
        }
    }

    private static void Bind(string buttonName, Action control)
    {
        if (ObjIncludingInactive(buttonName)?.GetComponent<Button>() is { } button)
        {
            button.OnClick.AddListener(control);
        }
    }
}
