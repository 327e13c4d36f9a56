using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Frontend;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// The shot clock on "txt_time_by_player": 7 seconds for the player holding the ball,
/// started at the pick-up and stopped at the shot; when it runs out the holder loses the
/// ball. The score board's "txt_time_by_player 2" repeats it. Online it counts on the phone
/// where the ball was taken and shows its seconds on the other phone.
/// </summary>
// After the possession and the match clock, so that a start or stop shows in its own frame.
[ExecutionOrder(51)]
public sealed class TimePlayer : Component
{
    public const string ObjectName = "txt_time_by_player";
    public const string CopyName = "txt_time_by_player 2";
    public const float PossessionSeconds = 7f;
    public const string StoppedText = "00";

    /// <summary>Shot clock length; a length below 0 (training) means no clock.</summary>
    public static float mainTimer = PossessionSeconds;

    /// <summary>Seconds left in the possession.</summary>
    public float timer = PossessionSeconds;

    public float segundos;
    public string? segundosTxt;

    /// <summary>The clock may count; false once it has run out.</summary>
    public bool canCount = true;

    /// <summary>The shot clock has run out.</summary>
    public bool timePlayerOver;

    public bool stop = true;

    /// <summary>The second shown in the previous counting frame.</summary>
    public float segsAnt;

    public static TimePlayer? Find() => World.Find(ObjectName)?.GetComponent<TimePlayer>();

    private static bool IsOnline => MainMenu.kindOfGame == MainMenu.Online;

    // Before any start, so that the training set-up's length of -1 stays.
    protected override void Awake()
    {
        mainTimer = PossessionSeconds;
        canCount = true;
        timePlayerOver = false;
        stop = true;
        segsAnt = 0f;
        timer = PossessionSeconds;
    }

    protected override void Update()
    {
        if (!stop && mainTimer >= 0f)
        {
            countTime();
        }
    }

    public void startTimer()
    {
        resetTimer();
        stop = false;
    }

    public void stopTimer()
    {
        resetTimer();
        stop = true;
    }

    public void resetTimer()
    {
        canCount = true;
        timePlayerOver = false;
        timer = mainTimer;
        Show(StoppedText);
        if (IsOnline)
        {
            SendToOther(StoppedText);
        }
    }

    /// <summary>One counting frame: the second shown, then the time going down; at 0 the whistle, once.</summary>
    public void countTime()
    {
        if (timer > 0f && canCount)
        {
            segundos = TimeGame.ShownSeconds(timer);
            segundosTxt = TimeGame.TwoDigits(segundos);
            Show(segundosTxt);
            if (IsOnline && segundos != segsAnt)
            {
                SendToOther(segundosTxt);
            }
            timer -= Time.DeltaTime;
            segsAnt = segundos;
        }
        else if (timer > 0f)
        {
            timer = 0f;
            timePlayerOver = true;
        }
        else
        {
            timer = 0f;
            if (canCount)
            {
                Show(StoppedText);
                AudioManager.PlaySound("pitido_solo");
            }
            canCount = false;
            timePlayerOver = true;
        }
        CopyToScoreBoard();
    }

    /// <summary>The other phone's shot clock, shown here.</summary>
    [RemoteCall]
    public void updateTimePlayer(string segundosTxtSended) => Show(segundosTxtSended);

    private void Show(string text)
    {
        if (GetComponent<TextMesh3D>() is { } label)
        {
            label.Text = text;
        }
    }

    private void CopyToScoreBoard()
    {
        if (World.Find(CopyName)?.GetComponent<TextMesh3D>() is { } copy && GetComponent<TextMesh3D>() is { } label)
        {
            copy.Text = label.Text;
        }
    }

    private void SendToOther(string text) => GetComponent<NetworkView>()?.Rpc(nameof(updateTimePlayer), RemoteTarget.Others, text);
}
