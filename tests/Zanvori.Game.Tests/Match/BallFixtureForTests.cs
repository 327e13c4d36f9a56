using System.Numerics;
using Zanvori.Engine.Audio;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Input;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using Zanvori.Game.Account;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Scenes.Balls;
using Zanvori.Game.Scenes.Players;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>
/// Small scenes for the ball and possession: a floor, balls and players set up the way
/// the match scene's set-up does it, a short sound table whose plays are recorded, and
/// contact counting. Frames are the engine's fixed 1/60 s.
/// </summary>
internal static class BallFixture
{
    public const float FloorTop = -0.5f;

    public static readonly string[] SoundNames = ["bote", "aro", "mate_aro", "coger", "shot", "blockedzone"];

    public static ScriptedInput Reset(int kindOfGame = MainMenu.Training)
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
        // Leaving or restarting a match elsewhere leaves it over; a new scene starts a new one.
        TimeGame.ResetMatch();
        Multiplayer.Reset();
        MainMenu.kindOfGame = kindOfGame;
        MainMenu.subKindOfGame = 0;
        PlayGamesController.instance = null;
        AudioManager.instance = null;
        AudioManager.mute = false;
        Language.dTextos = new Dictionary<string, string>(StringComparer.Ordinal);
        return ScriptedInput.Install();
    }

    /// <summary>A floor slab tagged "suelo" whose top is at <see cref="FloorTop"/>, under a parent unless asked otherwise.</summary>
    public static SceneObject Floor(bool parented = true, string tag = "suelo")
    {
        var parent = parented ? new SceneObject("pista") : null;
        var floor = new SceneObject("suelo", parent?.Transform) { Tag = tag };
        floor.Transform.Position = new Vector3(0, FloorTop - 0.25f, 0);
        floor.AddComponent<BoxCollider>(b => b.Size = new Vector3(60, 0.5f, 60));
        return floor;
    }

    /// <summary>A ball as the scene builds it (scale 0.5, body, sphere, trail, inner trigger, circle, reflection) with its components.</summary>
    public static PickableObject Ball(Vector3 at, string name = "ball")
    {
        var ball = new SceneObject(name) { Tag = "ball" };
        ball.Transform.Position = at;
        ball.Transform.LocalScale = new Vector3(0.5f);
        ball.AddComponent<MeshRenderer>();
        ball.AddComponent<Rigidbody>(b => b.Mass = BallPhysics.Mass);
        ball.AddComponent<SphereCollider>(s => s.Radius = 0.5f);
        new SceneObject("Trail", ball.Transform).AddComponent<TrailRenderer>(t => t.Emitting = false);
        new SceneObject("ballCenter", ball.Transform).AddComponent<SphereCollider>(s =>
        {
            s.Radius = BallBuilder.CenterRadius;
            s.IsTrigger = true;
        });
        new SceneObject("circle", ball.Transform).AddComponent<MeshRenderer>();
        new SceneObject("reflection", ball.Transform).AddComponent<SpriteRenderer>();
        if (name == "ball")
        {
            ball.AddComponent<NetworkView>(v => v.ViewId = 77);
        }
        BallAndPossessionSetup.ApplyToBall(ball);
        return ball.GetComponent<PickableObject>()!;
    }

    /// <summary>
    /// A player built as the scene builds one: body, zones, circle, shadow, reflection,
    /// the controller and the ball parts. A switched-off controller keeps the possession
    /// flag the test writes.
    /// </summary>
    public static PlayerMove Player(string name, Vector3 at, bool controllerOn = true, Action<PlayerMove>? init = null)
    {
        var player = new SceneObject(name) { Tag = name };
        player.Transform.Position = at;
        Child(player, "walkZone", new Vector3(0.42f, 1.05f, 0.32f));
        var feet = Child(player, "feetZone", new Vector3(0, 0.12f, 0));
        feet.Tag = "feetZone";
        feet.AddComponent<BoxCollider>(b => b.Size = PlayerPhysics.FeetZoneSize);
        var zone = Child(player, "interactionZone", new Vector3(0, 0.9f, 0));
        zone.Tag = "playerInteractionZone";
        zone.AddComponent<CapsuleCollider>(c =>
        {
            c.Radius = PlayerBuilder.InteractionRadius;
            c.Height = PlayerBuilder.Height;
            c.IsTrigger = true;
        });
        var shotZone = Child(player, "shotZone", new Vector3(0.42f, 1.05f, 0.32f));
        Child(player, "shotZoneHead", PlayerBuilder.ShotZoneHead);
        var headZone = Child(player, "headZone", new Vector3(0, 1.62f, 0));
        Child(player, "circle", new Vector3(0, 0.06f, 0)).AddComponent<MeshRenderer>();
        Child(player, "shadow", new Vector3(0, 0.06f, 0)).AddComponent<MeshRenderer>();
        Child(player, "reflection", new Vector3(0, 0.06f, 0)).AddComponent<SpriteRenderer>();
        player.AddComponent<CharacterController>(c =>
        {
            c.Radius = 0.2f;
            c.Height = 1.8f;
            c.Center = new Vector3(0, 0.9f, 0);
        });
        var move = player.AddComponent<PlayerMove>(m =>
        {
            m.shotZone = shotZone.Transform;
            m.headZone = headZone.Transform;
            init?.Invoke(m);
        });
        move.Enabled = controllerOn;
        BallAndPossessionSetup.ApplyToPlayer(player);
        return move;
    }

    public static PickUpObject Possession(PlayerMove move) => move.Owner.GetComponent<PickUpObject>()!;

    public static PlayerElements Effects(PlayerMove move) => move.Owner.Transform.Find("feetZone")!.Owner.GetComponent<PlayerElements>()!;

    public static void Frames(int count) => HeadlessHost.Run(count);

    /// <summary>Runs frames until the condition holds; false when it never did within the limit.</summary>
    public static bool FramesUntil(Func<bool> condition, int limit)
    {
        for (var i = 0; i < limit; i++)
        {
            if (condition())
            {
                return true;
            }
            World.RunFrame();
        }
        return condition();
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static SceneObject Child(SceneObject parent, string name, Vector3 at)
    {
        var child = new SceneObject(name, parent.Transform);
        child.Transform.LocalPosition = at;
        return child;
    }

    /// <summary>A sound table of short clips; the recorder notes the frame of every start.</summary>
    public static SoundRecorder Sounds()
    {
        var clips = SoundNames.Select(n => new Sound(n, new AudioClip(n, new float[400], 8000))).ToArray();
        var manager = new SceneObject("AudioManager").AddComponent<AudioManager>(m => m.sounds = clips);
        return manager.Owner.AddComponent<SoundRecorder>();
    }
}

/// <summary>Notes, after every frame's work, which sounds of the table started playing in that frame.</summary>
internal sealed class SoundRecorder : Component
{
    private readonly Dictionary<string, float> lastTime = new(StringComparer.Ordinal);

    public List<(string Name, long Frame)> Plays { get; } = [];

    public IEnumerable<long> FramesOf(string name) => Plays.Where(p => p.Name == name).Select(p => p.Frame);

    protected override void EndOfFrame()
    {
        foreach (var sound in GetComponent<AudioManager>()!.sounds)
        {
            if (sound.source is not { } source)
            {
                continue;
            }
            var before = lastTime.GetValueOrDefault(sound.name, float.MaxValue);
            // A start shows as a playing source whose time went back (or began).
            if (source.IsPlaying && source.PlaybackTime < before)
            {
                Plays.Add((sound.name, Time.FrameCount));
            }
            lastTime[sound.name] = source.IsPlaying ? source.PlaybackTime : float.MaxValue;
        }
    }
}

/// <summary>Counts the contacts of the object it sits on, with their frames.</summary>
internal sealed class ContactCounter : Component, ICollisionHandler
{
    public List<long> Frames { get; } = [];

    public void OnCollisionEnter(Collision collision) => Frames.Add(Time.FrameCount);
}
