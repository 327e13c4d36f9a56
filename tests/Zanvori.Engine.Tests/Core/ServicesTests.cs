using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;

namespace Zanvori.Engine.Tests.Core;

public class ServicesTests : WorldTest
{
    private sealed class Receiver : Component
    {
        public readonly List<string> Calls = [];

        [RemoteCall]
        public void updateScore(string player, int points) => Calls.Add($"{player}:{points}");
    }

    [Fact]
    public void Resources_are_shared_and_unknown_paths_answer_null_once_logged()
    {
        var made = 0;
        Resources.RegisterFactory("Materials/red", () => { made++; return new List<int> { 1 }; });
        var lines = new List<string>();
        Log.LineWritten += lines.Add;
        try
        {
            Assert.Same(Resources.Load<List<int>>("Materials/red"), Resources.Load<List<int>>("Materials/red"));
            Assert.Equal(1, made);
            Assert.Null(Resources.Load<List<int>>("Materials/none"));
            Assert.Null(Resources.Load<List<int>>("Materials/none"));
            Assert.Null(Resources.Load<string>("Materials/red"));
            Assert.Equal(1, lines.Count(l => l.Contains("Materials/none")));
        }
        finally
        {
            Log.LineWritten -= lines.Add;
        }
    }

    [Fact]
    public void Offline_remote_calls_run_locally_only_when_sent_to_all()
    {
        var o = new SceneObject("player1");
        var view = o.AddComponent(new NetworkView { ViewId = 7 });
        var receiver = o.AddComponent<Receiver>();
        var sent = new List<string>();
        Multiplayer.CallSent += (id, m, t, _) => sent.Add($"{id}/{m}/{t}");

        view.Rpc("updateScore", RemoteTarget.Others, "player1", 2);
        view.Rpc("updateScore", RemoteTarget.All, "player1", 3);
        view.Rpc("updateScore", RemoteTarget.AllBuffered, "player1", 4L);

        Assert.Equal(["player1:3", "player1:4"], receiver.Calls);
        Assert.Equal(3, sent.Count);
        Assert.True(view.IsMine);
        Assert.True(Multiplayer.IsMasterClient);
    }

    [Fact]
    public void Malformed_incoming_calls_are_dropped_with_a_log_line()
    {
        World.ThrowOnComponentErrors = false;
        var o = new SceneObject("ball");
        o.AddComponent(new NetworkView { ViewId = 9 });
        var receiver = o.AddComponent<Receiver>();
        Multiplayer.Deliver(9, "updateScore", ["p", "not a number"]);
        Multiplayer.Deliver(9, "updateScore", ["p"]);
        Multiplayer.Deliver(9, "noSuchMethod", []);
        Multiplayer.Deliver(12345, "updateScore", ["p", 1]);
        Assert.Empty(receiver.Calls);
    }

    [Fact]
    public void Shared_random_is_repeatable_and_inclusive()
    {
        EngineRandom.Seed(42);
        var a = Enumerable.Range(0, 10).Select(_ => EngineRandom.Range(0f, 1f)).ToArray();
        EngineRandom.Seed(42);
        var b = Enumerable.Range(0, 10).Select(_ => EngineRandom.Range(0f, 1f)).ToArray();
        Assert.Equal(a, b);
        Assert.Equal(2f, EngineRandom.Range(2f, 2f));
        Assert.Equal(5, EngineRandom.Range(5, 5));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(EngineRandom.Range(0, 3), 0, 2));
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_time_but_frames_still_count()
    {
        Frames(60);
        Time.TimeScale = 0f;
        Frames(60);
        Assert.Equal(1f, Time.TimeSinceStart, 4);
        Assert.Equal(2f, Time.UnscaledTime, 4);
        Assert.Equal(120, Time.FrameCount);
        Assert.Equal(0f, Time.DeltaTime);
    }
}
