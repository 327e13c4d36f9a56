using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>
/// The small match scene with the score board's clock texts and the shot clock, the clocks
/// put on them as the match scene does, a ball with a body, and a recorder of sound starts.
/// </summary>
internal static class MatchClockRig
{
    public static GameManagerController Start(int kind, int subKind = 0)
    {
        Multiplayer.Reset();
        var controller = GameManagerSceneForTests.Start(kind, subKind, extraScene: Build);
        AudioManager.Find()!.Owner.AddComponent<SoundRecorder>();
        return controller;
    }

    public static SoundRecorder Sounds => AudioManager.Find()!.GetComponent<SoundRecorder>()!;

    public static TimeGame MatchClock => TimeGame.Find()!;

    public static TimePlayer ShotClock => TimePlayer.Find()!;

    public static string Text(string name) => World.Find(name)!.GetComponent<TextMesh3D>()!.Text;

    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame();
        }
    }

    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Time.FrameRate));

    /// <summary>Every remote call sent from now on: method and arguments.</summary>
    public static List<(string Method, RemoteTarget Target, object?[] Args)> RecordCalls()
    {
        var calls = new List<(string, RemoteTarget, object?[])>();
        Multiplayer.CallSent += (_, method, target, args) => calls.Add((method, target, args));
        return calls;
    }

    private static void Build()
    {
        var board = new SceneObject(BasketSetup.ScoreBoardName);
        Label(new SceneObject(TimeGame.ObjectName, board.Transform), "02:00").AddComponent<NetworkView>(v => v.ViewId = SceneViewIds.MatchClock);
        Label(new SceneObject(TimePlayer.CopyName, board.Transform), "00");
        var shotClock = new SceneObject("marcador_time_player");
        Label(new SceneObject(TimePlayer.ObjectName, shotClock.Transform), "00").AddComponent<NetworkView>(v => v.ViewId = SceneViewIds.ShotClock);
        World.Find("ball")!.AddComponent<Rigidbody>();
        MatchClocksSetup.Apply();
    }

    private static SceneObject Label(SceneObject obj, string text)
    {
        obj.AddComponent<TextMesh3D>(t => t.Text = text);
        return obj;
    }
}
