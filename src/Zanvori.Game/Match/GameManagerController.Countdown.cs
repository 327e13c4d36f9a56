using System.Collections;
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Frontend;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The lead into play of the matches with an opponent: the versus pictures slide in, the
// intro camera flies, the menu music stops, "03" "02" "01" "GO!", and play starts.
public partial class GameManagerController
{
    /// <summary>Seconds between the pictures' arrival and the countdown.</summary>
    public const float VersusPanelSeconds = 2f;

    public const string StartText = "GO!";

    public static readonly string[] MenuMusic = ["music_1", "music_2", "music_3", "music_4"];

    /// <summary>What the versus panel is made of besides the two pictures, hidden when the countdown begins.</summary>
    private static readonly string[] VersusPanelImages = ["ImageHolderp1", "ImageHolderp2", "Imagep1", "Imagep2", "ImageFlagP1", "ImageFlagP2"];
    private static readonly string[] VersusPanelTexts = ["TextPointsp1", "TextPointsp2", "TextFlagP1", "TextFlagP2"];

    /// <summary>The countdown routine has been started (it runs once per match).</summary>
    private bool countdownStarted;

    /// <summary>Each frame after the controls: the online tidy-up, then the intro while it may run.</summary>
    private void updateStartOfPlay()
    {
        if (KindOfGame is not (MainMenu.AgainstComputer or MainMenu.TwoPlayers or MainMenu.Online))
        {
            return;
        }
        if (IsOnline)
        {
            tidyUpNetworkedObjects();
        }
        if (startGame || !CanStartCountdown)
        {
            return;
        }
        if (p1Avatar != null)
        {
            var at = p1Avatar.Transform.LocalPosition;
            p1Avatar.Transform.LocalPosition = targetPositionP1.X - at.X > threshold ? Slide(at, targetPositionP1) : targetPositionP1;
        }
        if (p2Avatar != null)
        {
            var at = p2Avatar.Transform.LocalPosition;
            if (targetPositionP2.X - at.X < -threshold)
            {
                p2Avatar.Transform.LocalPosition = Slide(at, targetPositionP2);
                return;
            }
            p2Avatar.Transform.LocalPosition = targetPositionP2;
        }
        picturesArrived();
    }

    private Vector3 Slide(Vector3 from, Vector3 to) => from + Vector3.Normalize(to - from) * speed * Time.DeltaTime;

    private void picturesArrived()
    {
        ShowText("VS", true);
        if (!cerrojo1)
        {
            cerrojo1 = true;
            startIntroCamera("introCamera", 3f);
        }
        if (!countdownStarted)
        {
            countdownStarted = true;
            StartRoutine(WaitAfterShowImages());
        }
    }

    /// <summary>
    /// The countdown routine, from the pictures' arrival: the menu music stops, the versus
    /// panel stays two seconds, then the countdown runs on the "VS" text and play starts.
    /// </summary>
    public IEnumerator WaitAfterShowImages()
    {
        foreach (var music in MenuMusic)
        {
            Sounds?.Stop(music);
        }
        yield return new WaitSeconds(VersusPanelSeconds);
        PlaySound("countdown");
        hideVersusPanel();
        while (timer > 0f)
        {
            segundos = TimeGame.ShownSeconds(timer);
            var digits = TimeGame.TwoDigits(segundos);
            segundosTxt = digits == "00" ? StartText : digits;
            SetText("VS", segundosTxt);
            timer -= Time.DeltaTime;
            yield return null;
        }
        timer = 0f;
        startPlay();
    }

    private void hideVersusPanel()
    {
        foreach (var picture in new[] { p1Avatar, p2Avatar })
        {
            ShowImage(picture, false);
            ShowText(Utils.GetChildWithName(picture, "Text"), false);
        }
        foreach (var name in new[] { "player1_avatar", "player2_avatar" })
        {
            ShowText(Utils.GetChildWithName(Obj(name), "TextMatchPoints"), false);
        }
        foreach (var image in VersusPanelImages)
        {
            ShowImage(image, false);
        }
        foreach (var text in VersusPanelTexts)
        {
            ShowText(text, false);
        }
    }

    private void startPlay()
    {
        if (Obj("VS") is { } vs)
        {
            ShowText(vs, false);
            SetText(vs, "Vs");
        }
        foreach (var name in new[] { "player1", "player2" })
        {
            if (Obj(name)?.GetComponent<PlayerMove>() is { } move)
            {
                move.Enabled = true;
            }
        }
        if (Obj("Directional Light 1")?.GetComponent<Light>() is { } light)
        {
            light.Intensity = 1.84f;
        }
        if (IsOnline)
        {
            // Keeps the control scripts of the local networked player on and the rival's off.
            foreach (var name in new[] { "player1", "player2" })
            {
                OptionalPart.Call(OptionalPart.Find(Obj(name), "PlayerNetworking"), "isMine");
            }
        }
        startGame = true;
    }
}
