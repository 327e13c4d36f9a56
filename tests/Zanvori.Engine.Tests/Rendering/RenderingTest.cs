using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.Renderer;

/// <summary>Base for rendering tests: a clean world with an empty scene loaded.</summary>
public abstract class RenderingTest
{
    protected RenderingTest()
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
        SceneManager.Register("RenderingTest", () => { });
        SceneManager.LoadImmediately("RenderingTest");
    }

    protected static void Frames(int n = 1) => Zanvori.Engine.Hosting.HeadlessHost.Run(n);
}
