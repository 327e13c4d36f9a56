using Zanvori.Engine.Core;

namespace Zanvori.Engine.Hosting;

/// <summary>
/// Runs the world with no window: frame after frame at the fixed step, with an
/// optional script called before each frame (scripted input, test probes).
/// </summary>
public static class HeadlessHost
{
    /// <summary>Set while the headless host runs, so layers can skip window-only work.</summary>
    public static bool IsHeadless { get; private set; }

    public static void Run(int frames, Action<long>? beforeFrame = null)
    {
        var was = IsHeadless;
        IsHeadless = true;
        try
        {
            for (var i = 0; i < frames; i++)
            {
                beforeFrame?.Invoke(Time.FrameCount + 1);
                World.RunFrame();
            }
        }
        finally
        {
            IsHeadless = was;
        }
    }

    /// <summary>Runs frames until the condition holds or the limit is reached; answers whether it held.</summary>
    public static bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            Run(1);
        }
        return condition();
    }

    /// <summary>Runs whole seconds of game frames.</summary>
    public static void RunSeconds(float seconds) => Run((int)MathF.Round(seconds * Time.FrameRate));
}
