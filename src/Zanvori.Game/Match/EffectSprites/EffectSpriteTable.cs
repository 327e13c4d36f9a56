/*
 * Describes each effect sprite as one row of data, built once and then looked up by name. Build
 * yields the rows, with Copy filling in the common case, and the dictionary indexes them for Find
 * and TemplateNameOf. Places are stored as functions, so a position is worked out from the
 * object's position and the heights passed at that moment, not fixed when the table is built.
 */
using System.Numerics;
using static Zanvori.Game.Match.EffectSprites.EffectSpriteNames;

namespace Zanvori.Game.Match.EffectSprites;

/// <summary>Every effect sprite: its template, place, facing, time and end.</summary>
public static class EffectSpriteTable
{
    public const string ClockCanvasName = "CanvasClock";
    public const string ClockImageName = "ImageClock";

    /// <summary>The clock's offset from the object it follows, besides the object's own height.</summary>
    public static readonly Vector3 ClockOffset = new(-0.4f, 2f, 0f);

    /// <summary>The height of the Roman dust cloud, whatever the column's own height.</summary>
    public const float DustHeight = 2.1f;

    /// <summary>
    /// ToDictionary throws on a repeated name, so two rows with the same name would make the whole
    /// class fail on first use.
    /// </summary>
    private static readonly Dictionary<string, EffectSpriteEntry> byName = Build().ToDictionary(s => s.Name, StringComparer.Ordinal);

    public static IReadOnlyCollection<EffectSpriteEntry> All => byName.Values;

    /// <summary>The row for a name (exact spelling); null for a name outside the table.</summary>
    public static EffectSpriteEntry? Find(string? name) => name is not null && byName.TryGetValue(name, out var s) ? s : null;

    /// <summary>
    /// Unlike Find, an unknown or differently spelled name throws here.
    /// </summary>
    public static string TemplateNameOf(string name) => Find(name)?.TemplateName ?? throw new ArgumentException($"no effect sprite '{name}'", nameof(name));

    private static IEnumerable<EffectSpriteEntry> Build()
    {
        yield return Copy(Bounce, 0.35f, (p, _) => new Vector3(p.X, 0f, p.Z)) with
        {
            UsesTemplate = true, FacesCamera = false, Ending = EffectSpriteEnding.HideTemplate,
        };
        yield return Copy(Jump, 0.37f, (p, _) => new Vector3(p.X + 0.5f, 0f, p.Z + 0.5f));
        yield return Copy(DribblingRight, 0.9f, (p, _) => new Vector3(p.X, 0f, p.Z + 0.5f));
        yield return Copy(DribblingLeft, 0.79f, (p, _) => new Vector3(p.X + 0.5f, 0f, p.Z + 0.5f));
        // The height comes from the heights passed in, not from the object: with the default
        // ApplyY of 3.5, an object at (2, 1, 4) gives (2, 3.5, 4.5).
        yield return Copy(Shot, 0.37f, (p, h) => new Vector3(p.X, h.ApplyY, p.Z + 0.5f));
        yield return Copy(BoxShow, 0.85f, (p, _) => new Vector3(p.X - 0.7f, p.Y + 0.5f, p.Z - 0.7f));
        yield return Copy(BoxOpen, 0.9f, (p, _) => new Vector3(p.X - 0.2f, p.Y + 1.5f, p.Z + 0.2f));
        yield return Copy(BoxApplied, 0.37f, (p, h) => new Vector3(p.X, h.BoxApplyY, p.Z));
        // With no place function PositionFor returns null, and Unchanged makes NeedsObject false.
        yield return new EffectSpriteEntry(AfterShot, "SP_after_shot", true, EffectSpritePlacement.Unchanged, true, 0.88f, EffectSpriteEnding.ClearFlagAndHide);
        yield return Copy(BoxFreezeOn, null, (p, h) => new Vector3(p.X, h.BoxApplyY, p.Z));
        yield return Copy(BoxFreezeOff, 0.87f, (p, h) => new Vector3(p.X, h.BoxApplyY, p.Z));
        // The template is spelled "rome", so the name Copy would build,
        // "SP_box_roman_empire_dust", has to be replaced.
        yield return Copy(BoxRomanEmpireDust, 0.9f, (p, _) => new Vector3(p.X - 1f, DustHeight, p.Z - 1f)) with
        {
            TemplateName = "SP_box_rome_empire_dust",
        };
        yield return new EffectSpriteEntry(Clock, "SP_cheat_clock", false, EffectSpritePlacement.FollowsObject, true, null, EffectSpriteEnding.ClockRunsOut);
        yield return new EffectSpriteEntry(Electricity, "SP_electricity", false, EffectSpritePlacement.ObjectCentre, false, 1f, EffectSpriteEnding.StayWithObject);
    }

    /// <summary>
    /// The defaults are a camera-facing copy, placed from the object and destroyed at its end; rows
    /// that differ override them using "with".
    /// </summary>
    private static EffectSpriteEntry Copy(string name, float? seconds, Func<Vector3, EffectSpriteHeights, Vector3> place) =>
        new(name, "SP_" + name, false, EffectSpritePlacement.FromObject, true, seconds, EffectSpriteEnding.DestroyCopy, place);
}
