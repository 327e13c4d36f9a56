using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Audio;
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Input;
using Zanvori.Engine.Physics;
using Zanvori.Game.Account;
using Zanvori.Game.Content.PlayerAnimations;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Opponent;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>
/// A flat floor and players built as the match scene builds them (controller, zones,
/// possession and effect list), with scripted input. The possession, the effect list and
/// the ball's component are switched off: they only hold the values a test writes, so
/// the controller is tested alone. Frames are the engine's fixed 1/60 s.
/// </summary>
internal static class PlayerRig
{
    public const float FloorTop = -0.5f;
    public const float FloorThickness = 0.2f;

    /// <summary>Resets the world and every static the controller reads; answers the scripted input.</summary>
    public static ScriptedInput Reset(int kindOfGame = MainMenu.Training)
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
        // Leaving or restarting a match elsewhere leaves it over; a new scene starts a new one.
        TimeGame.ResetMatch();
        OptionalPart.ResetReports();
        MainMenu.kindOfGame = kindOfGame;
        MainMenu.subKindOfGame = 0;
        PlayGamesController.instance = null;
        AudioManager.instance = null;
        AudioManager.mute = false;
        Language.dTextos = new Dictionary<string, string>(StringComparer.Ordinal);
        var floor = new SceneObject("suelo") { Tag = "suelo" };
        floor.Transform.Position = new Vector3(0, FloorTop - FloorThickness / 2f, 0);
        floor.AddComponent<BoxCollider>(b => b.Size = new Vector3(200, FloorThickness, 200));
        return ScriptedInput.Install();
    }

    public static PlayerData Profile()
    {
        var account = new SceneObject(PlayGamesController.ObjectName).AddComponent<PlayGamesController>();
        return account.playerDataObj;
    }

    public static PlayerMove Player(string name, Vector3 at, bool computer = false, bool animated = false, Action<PlayerMove>? init = null)
    {
        var player = new SceneObject(name) { Tag = name };
        player.Transform.Position = at;
        Child(player, "walkZone", new Vector3(0.42f, 1.05f, 0.32f));
        Child(player, "feetZone", new Vector3(0, 0.12f, 0)).AddComponent<PlayerElements>(e => e.Enabled = false);
        Child(player, "interactionZone", new Vector3(0, 0.9f, 0));
        Child(player, "circle", new Vector3(0, 0.01f, 0));
        var shotZone = Child(player, "shotZone", new Vector3(0.42f, 1.05f, 0.32f));
        var headZone = Child(player, "headZone", new Vector3(0, 1.62f, 0));
        player.AddComponent<CharacterController>(c =>
        {
            c.Radius = 0.2f;
            c.Height = 1.8f;
            c.Center = new Vector3(0, 0.9f, 0);
        });
        player.AddComponent<PickUpObject>(p =>
        {
            p.Enabled = false;
            p.puedoAnotar = true;
        });
        if (computer)
        {
            player.AddComponent<IA>();
        }
        if (animated)
        {
            player.AddComponent<Animator>(a => a.Controller = PlayerBodyAnimations.Controller());
        }
        return player.AddComponent<PlayerMove>(m =>
        {
            m.isIA = computer;
            m.shotZone = shotZone.Transform;
            m.headZone = headZone.Transform;
            init?.Invoke(m);
        });
    }

    public static SceneObject Ball(Vector3 at)
    {
        var ball = new SceneObject("ball") { Tag = "ball" };
        ball.Transform.Position = at;
        ball.Transform.LocalScale = new Vector3(0.5f);
        ball.AddComponent<PickableObject>(p => p.Enabled = false);
        return ball;
    }

    /// <summary>A sound table of short clips with these names; the recorder notes the frame of every start.</summary>
    public static SoundRecorder Sounds(params string[] names)
    {
        var clips = names.Select(n => new Sound(n, new AudioClip(n, new float[400], 8000))).ToArray();
        var manager = new SceneObject("AudioManager").AddComponent<AudioManager>(m => m.sounds = clips);
        return manager.Owner.AddComponent<SoundRecorder>();
    }

    public static void Hold(PlayerMove move, SceneObject? ball) => Possession(move).pickedObject = ball;

    public static PickUpObject Possession(PlayerMove move) => move.Owner.GetComponent<PickUpObject>()!;

    public static PlayerElements Effects(PlayerMove move) => move.Owner.Transform.Find("feetZone")!.Owner.GetComponent<PlayerElements>()!;

    public static void Frames(int count) => HeadlessHost.Run(count);

    /// <summary>Horizontal distance covered per second over one second of play, after a few frames to settle.</summary>
    public static float MeasuredSpeed(PlayerMove move)
    {
        Frames(6);
        var from = Flat(move.Transform.Position);
        Frames(Time.FrameRate);
        return Vector3.Distance(from, Flat(move.Transform.Position));
    }

    public static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    private static SceneObject Child(SceneObject parent, string name, Vector3 at)
    {
        var child = new SceneObject(name, parent.Transform);
        child.Transform.LocalPosition = at;
        return child;
    }
}
