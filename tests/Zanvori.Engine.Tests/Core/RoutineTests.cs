using System.Collections;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.Core;

public class RoutineTests : WorldTest
{
    private sealed class Runner : Component
    {
        public readonly List<string> Steps = [];
    }

    private Runner NewRunner() => new SceneObject("runner").AddComponent<Runner>();

    private static IEnumerator Waits(Runner r, object wait)
    {
        r.Steps.Add("before");
        yield return wait;
        r.Steps.Add($"after@{Time.FrameCount}");
    }

    public static TheoryData<string, float, long?> WaitCases => new()
    {
        // wait kind, time scale, frame on which the routine resumes (null: still waiting after 120 frames)
        { "null", 1f, 1 },
        { "seconds", 1f, 60 },
        { "seconds", 0.5f, 120 },
        { "seconds", 0f, null },
        { "real", 0f, 60 },
        { "real", 1f, 60 },
        { "until", 0f, 10 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void Waits_resume_on_the_expected_frame(string kind, float scale, long? resumeFrame)
    {
        Time.TimeScale = scale;
        var r = NewRunner();
        object wait = kind switch
        {
            "null" => null!,
            "seconds" => new WaitSeconds(1f),
            "real" => new WaitRealSeconds(1f),
            _ => new WaitUntil(() => Time.FrameCount >= 10),
        };
        r.StartRoutine(Waits(r, wait));
        Assert.Equal(["before"], r.Steps);
        Frames(120);
        if (resumeFrame is null)
        {
            Assert.Equal(["before"], r.Steps);
        }
        else
        {
            Assert.Equal(["before", $"after@{resumeFrame}"], r.Steps);
        }
    }

    [Fact]
    public void Nested_routines_end_of_frame_and_waiting_on_another_routine()
    {
        var r = NewRunner();
        IEnumerator Inner()
        {
            r.Steps.Add("inner");
            yield return null;
            r.Steps.Add("inner-done");
        }
        IEnumerator Outer()
        {
            yield return Inner();
            r.Steps.Add("outer");
            yield return WaitEndOfFrame.Instance;
            r.Steps.Add($"eof@{Time.FrameCount}");
        }
        IEnumerator Watcher(Routine other)
        {
            yield return other;
            r.Steps.Add("watcher");
        }
        var outer = r.StartRoutine(Outer());
        r.StartRoutine(Watcher(outer));
        Frames(3);
        Assert.Equal(["inner", "inner-done", "outer", "eof@1", "watcher"], r.Steps);
        Assert.False(outer.IsRunning);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void Routines_stop_with_their_owner(string how)
    {
        var r = NewRunner();
        IEnumerator Forever()
        {
            while (true)
            {
                r.Steps.Add("tick");
                yield return null;
            }
        }
        var routine = r.StartRoutine(Forever());
        Frames(2);
        switch (how)
        {
            case "deactivate": r.Owner.SetActive(false); break;
            case "destroy": World.Destroy(r.Owner); break;
            default: r.StopAllRoutines(); break;
        }
        Frames(3);
        if (how == "deactivate")
        {
            r.Owner.SetActive(true);
            Frames(2);
        }
        Assert.Equal(3, r.Steps.Count);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Many_routines_run_side_by_side()
    {
        var r = NewRunner();
        for (var i = 0; i < 50; i++)
        {
            var seconds = i / 60f;
            r.StartRoutine(Waits(r, new WaitSeconds(seconds)));
        }
        Frames(60);
        Assert.Equal(100, r.Steps.Count);
        Assert.Equal(0, World.Routines.Count);
    }
}
