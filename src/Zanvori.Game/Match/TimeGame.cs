using System.Collections;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Frontend;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// The match clock on the score board's "txt_time": 120 seconds from the start of play,
/// shown as minutes and seconds. At 0 the match is over. Online the two phones send each
/// other their clock every half second and each keeps the smaller of the two.
/// </summary>
// After the possession, which starts the shot clock, so that the shot clock is held to the
// match's time in the frame it starts.
[ExecutionOrder(50)]
public partial class TimeGame : Component
{
    public const string ObjectName = "txt_time";
    public const float MatchSeconds = 120f;
    public const float SendEverySeconds = 0.5f;

    /// <summary>The display at which the last-seconds sound plays.</summary>
    public const int LastSecondsWarning = 13;

    /// <summary>Match length; a length below 0 (training) means no clock.</summary>
    public static float mainTimer = MatchSeconds;

    /// <summary>Match seconds left.</summary>
    public static float timer = MatchSeconds;

    public float minutos;
    public static float segundos;
    public string? minutosTxt;
    public string? segundosTxt;

    /// <summary>The clock may run; false once it has run out.</summary>
    public bool canCount = true;

    /// <summary>The match is over (or is being left); the players, the ball and the computer stop.</summary>
    public static bool gameOver;

    /// <summary>Latch: the start-of-play actions have run.</summary>
    public bool candado;

    /// <summary>A clock message is waiting to be sent.</summary>
    public bool isSending;

    /// <summary>Latch: the end of the match has been started.</summary>
    public bool executedYet;

    /// <summary>Player 1's result is saved.</summary>
    public bool p1GuardaResults;

    /// <summary>Latch: the last-seconds sound has played.</summary>
    private bool warned;

    public static TimeGame? Find() => World.Find(ObjectName)?.GetComponent<TimeGame>();

    /// <summary>The match values every new match scene starts from.</summary>
    public static void ResetMatch()
    {
        mainTimer = MatchSeconds;
        timer = MatchSeconds;
        segundos = 0f;
        gameOver = false;
    }

    // Before any start, so that the training set-up's length of -1 stays.
    protected override void Awake()
    {
        ResetMatch();
        canCount = true;
        candado = false;
        isSending = false;
        executedYet = false;
        p1GuardaResults = false;
    }

    protected override void Update()
    {
        if (GameManagerController.Find() is not { startGame: true } || mainTimer < 0f)
        {
            return;
        }
        if (!candado)
        {
            startOfPlay();
        }
        if (TimePlayer.Find() is { } shotClock && timer <= shotClock.timer)
        {
            shotClock.timer = timer;
        }
        if (timer <= 0f || !canCount)
        {
            if (!executedYet)
            {
                runOut();
            }
            return;
        }
        showTime();
        if (MainMenu.kindOfGame == MainMenu.Online && !isSending)
        {
            StartRoutine(WaitAfterSend(timer));
        }
        timer -= Time.DeltaTime;
    }

    private void startOfPlay()
    {
        if (World.Find(GameManagerController.MatchBallName)?.GetComponent<Rigidbody>() is { } ball)
        {
            ball.IsKinematic = false;
        }
        candado = true;
        AudioManager.PlaySound("bocina");
        AudioManager.PlaySound("publico");
        AudioManager.PlaySound("pitido_publico");
        if (World.Find("Skills")?.GetComponent<Canvas>() is { } cards)
        {
            cards.Enabled = true;
        }
    }

    private void runOut()
    {
        executedYet = true;
        timer = 0f;
        if (canCount)
        {
            AudioManager.PlaySound("bocina");
        }
        canCount = false;
        gameOver = true;
    }

    private void showTime()
    {
        var left = (int)ShownSeconds(timer);
        minutos = left / 60;
        segundos = left % 60;
        minutosTxt = TwoDigits(minutos);
        segundosTxt = TwoDigits(segundos);
        if (GetComponent<TextMesh3D>() is { } text)
        {
            text.Text = minutosTxt + ":" + segundosTxt;
        }
        if (!warned && minutos == 0 && segundos == LastSecondsWarning)
        {
            warned = true;
            AudioManager.PlaySound("nba_tiempo");
        }
    }

    /// <summary>Sends the clock as it was when the routine began, half a second later, to the other phone.</summary>
    public IEnumerator WaitAfterSend(float timer)
    {
        isSending = true;
        yield return new WaitSeconds(SendEverySeconds);
        GetComponent<NetworkView>()?.Rpc(nameof(updateTimeGame), RemoteTarget.Others, timer);
        isSending = false;
    }

    /// <summary>The other phone's clock: a smaller one is taken, a larger one ignored.</summary>
    [RemoteCall]
    public void updateTimeGame(float timersended)
    {
        if (timersended < timer)
        {
            timer = timersended;
        }
    }
}
