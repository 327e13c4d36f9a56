using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Account;
using Zanvori.Game.Frontend;

namespace Zanvori.Game.Match;

/// <summary>Small scene lookups and switches that the ball and possession components share.</summary>
internal static class BallScene
{
    public const string Player1 = "player1";
    public const string Player2 = "player2";
    public const string MainCameraName = "Main Camera";
    public const string IntroCameraName = "IntroCamera";

    public static bool IsTraining => MainMenu.kindOfGame == MainMenu.Training;

    public static bool IsOnline => MainMenu.kindOfGame == MainMenu.Online;

    /// <summary>The local player's name: "player" followed by the profile's player number (1 without a profile).</summary>
    public static string LocalPlayerName => "player" + (PlayGamesController.Profile?.soyElPlayerNum ?? 1);

    /// <summary>The other player of a player name or tag.</summary>
    public static string Opponent(string player) => player == Player2 ? Player1 : Player2;

    /// <summary>"Main Camera" while its camera is on, else "IntroCamera".</summary>
    public static SceneObject? ActiveCamera()
    {
        var main = World.Find(MainCameraName);
        if (main is not null && (main.GetComponent<Camera>() is not { } camera || camera.Enabled))
        {
            return main;
        }
        return World.Find(IntroCameraName) ?? main;
    }

    /// <summary>Switches every renderer (meshes, sprites, trails) on an object.</summary>
    public static void ShowRenderers(SceneObject? obj, bool shown)
    {
        if (obj == null)
        {
            return;
        }
        foreach (var c in obj.Components)
        {
            if (c is Renderer or SpriteRenderer)
            {
                c.Enabled = shown;
            }
        }
    }

    /// <summary>Whether the object's first renderer is on (false without one).</summary>
    public static bool RendererShown(SceneObject? obj)
    {
        if (obj == null)
        {
            return false;
        }
        foreach (var c in obj.Components)
        {
            if (c is Renderer or SpriteRenderer)
            {
                return c.Enabled;
            }
        }
        return false;
    }

    /// <summary>Writes a state line into one of the debug window's texts, when it is there.</summary>
    public static void DebugText(string name, string line)
    {
        if (World.Find(name)?.GetComponent<Text>() is { } text)
        {
            text.Text = line;
        }
    }

    /// <summary>"True" or "False", as the debug lines show flags.</summary>
    public static string Flag(bool value) => value ? "True" : "False";

    public static PlayerMove? Move(string name) => World.Find(name)?.GetComponent<PlayerMove>();

    public static bool HoldsBall(string name) => Move(name) is { havingBall: true };
}
