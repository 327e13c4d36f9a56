using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

/// <summary>A fresh world with one full-screen canvas; frames run headless.</summary>
public abstract class UiTest
{
    protected UiTest()
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
        SceneManager.Register("UiTest", () => { });
        SceneManager.LoadImmediately("UiTest");
        Canvas = UiFactory.CreateCanvas("Canvas");
    }

    protected Canvas Canvas { get; }

    protected static UiSystem Ui => UiSystem.Current ?? throw new InvalidOperationException("no UI system");

    protected static UiInput Input => Ui.Input;

    protected static void Frames(int n = 1) => HeadlessHost.Run(n);

    protected static Image Panel(string name, Transform parent, float x, float y, float w, float h)
    {
        var image = UiFactory.CreatePanel(name, parent, Rendering.ColorRgba.White);
        image.RectTransform.Place(x, y, w, h);
        return image;
    }

    /// <summary>Press and release at a point and run the two frames they take.</summary>
    protected static void ClickAt(float x, float y)
    {
        Input.Click(new Vector2(x, y));
        Frames(2);
    }

    /// <summary>Press at one point, move in steps to another (a frame each), release there.</summary>
    protected static void DragFromTo(Vector2 from, Vector2 to, int steps = 4)
    {
        Input.MoveTo(from);
        Input.PointerDown();
        Frames(1);
        for (var i = 1; i <= steps; i++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, (float)i / steps));
            Frames(1);
        }
        Input.PointerUp();
        Frames(1);
    }
}
