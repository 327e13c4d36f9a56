using System.Collections;
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Game.Account;

namespace Zanvori.Game.Match.EffectSprites;

/// <summary>
/// Debug aid: the key plays every effect sprite at the local player, one after another,
/// on this phone only, so each can be looked at. Pressing it again starts over.
/// </summary>
public sealed class EffectSpriteShowcase : Component
{
    public const Key ShowKey = Key.F4;

    /// <summary>The order they are shown in: short ones first, the long card effects together at the end.</summary>
    public static readonly IReadOnlyList<string> Order =
    [
        EffectSpriteNames.Bounce, EffectSpriteNames.Jump, EffectSpriteNames.DribblingRight, EffectSpriteNames.DribblingLeft,
        EffectSpriteNames.Shot, EffectSpriteNames.AfterShot, EffectSpriteNames.BoxShow, EffectSpriteNames.BoxOpen,
        EffectSpriteNames.BoxApplied, EffectSpriteNames.BoxRomanEmpireDust, EffectSpriteNames.Electricity,
        EffectSpriteNames.BoxFreezeOff, EffectSpriteNames.BoxFreezeOn, EffectSpriteNames.Clock,
    ];

    public float secondsBetween = 1f;

    private Routine? running;

    protected override void Update()
    {
        if (Input.GetKeyDown(ShowKey))
        {
            ShowAll();
        }
    }

    public void ShowAll()
    {
        StopRoutine(running);
        running = StartRoutine(PlayInTurn());
    }

    /// <summary>
    /// Sparks lie in the plane of the fence they hang on, which a player's body is not;
    /// a stand-in fence beside him, square to the camera, shows them as a fence would.
    /// </summary>
    private static SceneObject FenceBeside(SceneObject player)
    {
        var fence = new SceneObject("showcase_fence");
        fence.Transform.SetPositionAndRotation(player.Transform.Position + new Vector3(1.2f, 0.9f, 0f), Rotations.Euler(0f, 90f, 0f));
        World.Destroy(fence, 3f);
        return fence;
    }

    private IEnumerator PlayInTurn()
    {
        foreach (var name in Order)
        {
            var events = GetComponent<StadiumEvents>();
            var player = World.Find(CameraMove.LocalPlayerName(PlayGamesController.Profile?.soyElPlayerNum ?? 1));
            if (events is null || player is null)
            {
                Log.Write("effect showcase: no StadiumEvents or no local player");
                yield break;
            }
            Log.Write($"effect showcase: {name}");
            events.animateSprite(name, name == EffectSpriteNames.Electricity ? FenceBeside(player) : player);
            yield return new WaitSeconds(secondsBetween);
        }
    }
}
