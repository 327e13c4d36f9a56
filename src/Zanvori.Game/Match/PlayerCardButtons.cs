using System.Runtime.CompilerServices;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Frontend;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// Dresses the in-match card buttons from the deck: the j-th active button of the canvas
/// "Skills" shows the j-th deck card (its colour, icon and name) and plays it. A button
/// without a deck entry, with an empty slot, with a card the catalogue does not know, or
/// whose name is missing from a chosen text table is hidden, so it can never play nothing.
/// Each human player's controller dresses the buttons when the scene starts (both of them
/// with two players on one device): a button this set-up hid still counts as active, so a
/// second set-up gives every card the same button as the first.
/// </summary>
public static class PlayerCardButtons
{
    public const string CanvasName = "Skills";
    public const string IconPrefix = "Sprites/icon_";
    public const string TextKeyPrefix = "skill_";

    /// <summary>The buttons a set-up hid, which were active before it.</summary>
    private static readonly ConditionalWeakTable<SceneObject, object> HiddenBySetUp = [];

    public static void SetUp(SceneObject? skills, PlayerData profile)
    {
        if (skills == null)
        {
            return;
        }
        if (skills.GetComponent<Canvas>() is { } canvas)
        {
            canvas.Enabled = true;
        }
        var active = skills.Transform.Children.Select(t => t.Owner).Where(o => o.ActiveSelf || HiddenBySetUp.TryGetValue(o, out _)).ToList();
        for (var j = 0; j < active.Count; j++)
        {
            var id = j < profile.listSkills.Count ? profile.listSkills[j] ?? "" : "";
            SetUpButton(active[j], id, profile);
        }
    }

    private static void SetUpButton(SceneObject button, string id, PlayerData profile)
    {
        OptionalPart.Write(OptionalPart.Find(button, "SkillButton"), "id", id);
        if (id.Length == 0)
        {
            HideQuietly(button);
            return;
        }
        if (!profile.dictSkills.TryGetValue(id, out var skill))
        {
            Hide(button, $"the deck card \"{id}\" is not in the catalogue");
            return;
        }
        var textKey = TextKeyPrefix + skill.id;
        if (Language.dTextos.Count > 0 && !Language.dTextos.ContainsKey(textKey))
        {
            Hide(button, $"the text table has no \"{textKey}\"");
            return;
        }
        HiddenBySetUp.Remove(button);
        button.SetActive(true);
        SetColor(Utils.GetChildWithName(button, "border"), ColorRgba.White);
        var slot = Utils.GetChildWithName(button, "ImageHolder/slot");
        SetColor(slot, skill.color);
        Utils.GetChildWithName(slot, "Image")?.GetComponent<Image>()?.SetSprite(IconPrefix + id);
        if (Utils.GetChildWithName(slot, "Text (TMP)")?.GetComponent<Text>() is { } text)
        {
            text.Text = Language.text(textKey);
        }
    }

    private static void Hide(SceneObject button, string why)
    {
        Log.Write($"card button {button.Name} hidden: {why}");
        OptionalPart.Write(OptionalPart.Find(button, "SkillButton"), "id", "");
        HideQuietly(button);
    }

    private static void HideQuietly(SceneObject button)
    {
        HiddenBySetUp.AddOrUpdate(button, button);
        button.SetActive(false);
    }

    private static void SetColor(SceneObject? obj, ColorRgba color)
    {
        if (obj?.GetComponent<Image>() is { } image)
        {
            image.Color = color;
        }
    }
}
