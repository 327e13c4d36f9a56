using Zanvori.Engine.Raylib.Window;

namespace Zanvori.Engine.Tests.Window;

/// <summary>A test that needs a real window; skipped when no display is reachable.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!WindowSession.DisplayAvailable())
        {
            Skip = "no display (run the tests under xvfb-run)";
        }
    }
}
