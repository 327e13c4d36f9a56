using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match.EffectSprites;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// The stadium's effect sprites: short pictures at a player or object (a puff at a jump,
/// a burst at a shot, a frost on a frozen player, a clock over a player under a card...).
/// Any code asks <see cref="playSprite"/>; the kind of request decides which phone shows
/// it. Also keeps the court's list of running card effects.
/// </summary>
public sealed partial class StadiumEvents : Component
{
    public const string ObjectName = "StadiumEvents";
    public const string RemoteShowMethod = "updateSpriteAnimationPlayer";
    public const string MainCameraName = "Main Camera";
    public const string IntroCameraName = "IntroCamera";
    public const float DefaultCardEffectSeconds = 5f;

    public SceneObject? spriteBounce;
    public SceneObject? spriteJump;
    public SceneObject? spriteDribblingLeft;
    public SceneObject? spriteDribblingRight;
    public SceneObject? spriteShot;
    public SceneObject? spriteBoxShow;
    public SceneObject? spriteBoxOpen;
    public SceneObject? spriteBoxApplied;
    public SceneObject? spriteAfterShot;
    public SceneObject? spriteBoxFreezeOn;
    public SceneObject? spriteBoxFreezeOff;
    public SceneObject? spriteBoxRomanEmpireDust;
    public SceneObject? spriteClock;
    public SceneObject? spriteElectricity;

    /// <summary>Height of the shot burst.</summary>
    public float applyY;

    /// <summary>Height of the card effects shown at a player.</summary>
    public float boxApplyY;

    /// <summary>The running clock's offset from the object it follows.</summary>
    public float tmpX;
    public float tmpY;
    public float tmpZ;

    /// <summary>Ids of the running cards that act on the court or the ball.</summary>
    public List<string> listSkillsApplied = [];

    /// <summary>The object of the camera in use: the main camera, or the intro camera before it.</summary>
    public SceneObject? cameraActiva;

    /// <summary>How long a card lasts, read from the card engine each time a freeze or clock starts.</summary>
    public Func<float> cardEffectDuration = () => OptionalPart.ReadStatic("CheatManager", "durationTimeEffectCheat", DefaultCardEffectSeconds);

    /// <summary>Whether this is an online match; by default read from the chosen game mode.</summary>
    public Func<bool> isOnlineMatch = () => MainMenu.kindOfGame == MainMenu.Online;

    private readonly Dictionary<string, SceneObject?> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> templatePlays = new(StringComparer.Ordinal);
    private NetworkView? networkView;

    public EffectSpriteHeights Heights => new(applyY, boxApplyY);

    protected override void Start()
    {
        networkView = GetComponent<NetworkView>();
        applyY = EffectSpriteHeights.Default.ApplyY;
        boxApplyY = EffectSpriteHeights.Default.BoxApplyY;
        listSkillsApplied = [];
        FindTemplates();
        cameraActiva = ActiveCameraObject();
    }

    protected override void Update() => cameraActiva = ActiveCameraObject();

    /// <summary>Shows a sprite where the kind of request says: here, on the other phone, or both.</summary>
    public void playSprite(string tipoSprite, string nameSprite, SceneObject? objectToApply)
    {
        var route = EffectSpriteRoute.For(tipoSprite, isOnlineMatch(), objectToApply != null);
        if (route.ShowHere)
        {
            animateSprite(nameSprite, objectToApply);
        }
        if (route.AskOther)
        {
            animateSpriteOnline(nameSprite, objectToApply);
        }
    }

    /// <summary>Asks the other phone to show a sprite at the object of the same name there.</summary>
    public void animateSpriteOnline(string nameSprite, SceneObject? objectToApply)
    {
        if (!isOnlineMatch() || objectToApply == null)
        {
            return;
        }
        if (networkView == null)
        {
            Log.Write($"{ObjectName}: no network view, sprite {nameSprite} not sent");
            return;
        }
        networkView.Rpc(RemoteShowMethod, RemoteTarget.Others, nameSprite, objectToApply.Name);
    }

    [RemoteCall]
    public void updateSpriteAnimationPlayer(string animationName, string objName)
    {
        if (string.IsNullOrEmpty(objName))
        {
            return;
        }
        if (World.Find(objName) is { } target)
        {
            animateSprite(animationName, target);
        }
    }

    /// <summary>Whether a card with this id is acting on the court (exact spelling).</summary>
    public bool checkIfExistSkill(string idSkill) => listSkillsApplied.Contains(idSkill, StringComparer.Ordinal);

    /// <summary>Removes one entry of a card that ended; an id not on the list changes nothing.</summary>
    public void deleteSkillFromList(string idSkill)
    {
        var index = listSkillsApplied.FindIndex(s => string.Equals(s, idSkill, StringComparison.Ordinal));
        if (index >= 0)
        {
            listSkillsApplied.RemoveAt(index);
        }
    }

    /// <summary>The template of a sprite name, as found when the scene started.</summary>
    public SceneObject? TemplateFor(string nameSprite) =>
        EffectSpriteTable.Find(nameSprite) is { } entry && templates.TryGetValue(entry.TemplateName, out var t) ? t : null;

    private void FindTemplates()
    {
        templates.Clear();
        foreach (var entry in EffectSpriteTable.All)
        {
            var found = Transform.Find(entry.TemplateName)?.Owner;
            if (found is null)
            {
                Log.Write($"{ObjectName}: template {entry.TemplateName} missing, {entry.Name} will not show");
            }
            else if (found.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.Enabled = false;
            }
            templates[entry.TemplateName] = found;
        }
        spriteBounce = TemplateFor(EffectSpriteNames.Bounce);
        spriteJump = TemplateFor(EffectSpriteNames.Jump);
        spriteDribblingLeft = TemplateFor(EffectSpriteNames.DribblingLeft);
        spriteDribblingRight = TemplateFor(EffectSpriteNames.DribblingRight);
        spriteShot = TemplateFor(EffectSpriteNames.Shot);
        spriteBoxShow = TemplateFor(EffectSpriteNames.BoxShow);
        spriteBoxOpen = TemplateFor(EffectSpriteNames.BoxOpen);
        spriteBoxApplied = TemplateFor(EffectSpriteNames.BoxApplied);
        spriteAfterShot = TemplateFor(EffectSpriteNames.AfterShot);
        spriteBoxFreezeOn = TemplateFor(EffectSpriteNames.BoxFreezeOn);
        spriteBoxFreezeOff = TemplateFor(EffectSpriteNames.BoxFreezeOff);
        spriteBoxRomanEmpireDust = TemplateFor(EffectSpriteNames.BoxRomanEmpireDust);
        spriteClock = TemplateFor(EffectSpriteNames.Clock);
        spriteElectricity = TemplateFor(EffectSpriteNames.Electricity);
        if (spriteClock?.Transform.Find(EffectSpriteTable.ClockCanvasName)?.Owner.GetComponent<Canvas>() is { } canvas)
        {
            canvas.Enabled = false;
        }
    }

    /// <summary>"Main Camera" while its camera is on, otherwise "IntroCamera".</summary>
    private static SceneObject? ActiveCameraObject()
    {
        var main = World.Find(MainCameraName);
        if (main?.GetComponent<Camera>() is { Enabled: true })
        {
            return main;
        }
        return World.Find(IntroCameraName) ?? main;
    }
}
