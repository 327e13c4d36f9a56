using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Match.EffectSprites;

namespace Zanvori.Game.Content.EffectSprites;

/// <summary>
/// The effect sprites' flipbooks, drawn in code and registered as "Sprites/Effects/&lt;name&gt;"
/// (a list of frames) for every sprite name. Each runs about as long as its sprite plays.
/// </summary>
public static class EffectSpriteArt
{
    public const string PathPrefix = "Sprites/Effects/";

    /// <summary>How many clock faces there are between empty and full.</summary>
    public const int ClockFaces = 33;

    private static readonly Dictionary<string, EffectFlipbook> recipes = new EffectFlipbook[]
    {
        new(EffectSpriteNames.Bounce, 128, 7, EffectFlipbook.Over(7, 0.35f), false, 90f, PlayerEffectPictures.Bounce),
        new(EffectSpriteNames.Jump, 128, 7, EffectFlipbook.Over(7, 0.37f), false, 65f, PlayerEffectPictures.Jump),
        new(EffectSpriteNames.DribblingRight, 128, 9, EffectFlipbook.Over(9, 0.9f), false, 75f, (c, t) => PlayerEffectPictures.Dribbling(c, t, 1)),
        new(EffectSpriteNames.DribblingLeft, 128, 8, EffectFlipbook.Over(8, 0.79f), false, 75f, (c, t) => PlayerEffectPictures.Dribbling(c, t, -1)),
        new(EffectSpriteNames.Shot, 128, 7, EffectFlipbook.Over(7, 0.37f), false, 85f, PlayerEffectPictures.Shot),
        new(EffectSpriteNames.BoxShow, 128, 10, EffectFlipbook.Over(10, 0.85f), false, 75f, BoxEffectPictures.Show),
        new(EffectSpriteNames.BoxOpen, 128, 10, EffectFlipbook.Over(10, 0.9f), false, 55f, BoxEffectPictures.Open),
        new(EffectSpriteNames.BoxApplied, 128, 7, EffectFlipbook.Over(7, 0.37f), false, 85f, BoxEffectPictures.Applied),
        new(EffectSpriteNames.AfterShot, 256, 12, EffectFlipbook.Over(12, 0.88f), false, 60f, PlayerEffectPictures.AfterShot),
        // The crystal grows in its first half second and then holds until the freeze ends.
        new(EffectSpriteNames.BoxFreezeOn, 192, 8, EffectFlipbook.Over(8, 0.5f), false, 90f, BoxEffectPictures.FreezeOn),
        new(EffectSpriteNames.BoxFreezeOff, 192, 9, EffectFlipbook.Over(9, 0.87f), false, 90f, BoxEffectPictures.FreezeOff),
        new(EffectSpriteNames.BoxRomanEmpireDust, 256, 10, EffectFlipbook.Over(10, 0.9f), false, 80f, SceneryEffectPictures.Dust),
        // The clock's face is chosen by its fill, not played in time.
        new(EffectSpriteNames.Clock, 128, ClockFaces, 0f, false, 150f, SceneryEffectPictures.ClockFace),
        // A fence crackles for as long as the sparks stay on it.
        new(EffectSpriteNames.Electricity, 128, 6, 14f, true, 80f, SceneryEffectPictures.Electricity),
    }.ToDictionary(r => r.Name, StringComparer.Ordinal);

    // The pictures never change, so they are drawn once per run and survive world resets.
    private static readonly Dictionary<string, IReadOnlyList<Sprite>> drawn = new(StringComparer.Ordinal);

    public static IReadOnlyDictionary<string, EffectFlipbook> Recipes => recipes;

    public static string PathOf(string name) => PathPrefix + name;

    /// <summary>Registers every flipbook, drawn on first load; registering again changes nothing.</summary>
    public static void Register()
    {
        foreach (var recipe in recipes.Values)
        {
            var path = PathOf(recipe.Name);
            if (!Resources.Exists(path))
            {
                Resources.RegisterFactory(path, () => Drawn(recipe));
            }
        }
    }

    private static IReadOnlyList<Sprite> Drawn(EffectFlipbook recipe)
    {
        lock (drawn)
        {
            if (!drawn.TryGetValue(recipe.Name, out var frames))
            {
                frames = recipe.Draw();
                drawn[recipe.Name] = frames;
            }
            return frames;
        }
    }

    /// <summary>The frames of a sprite name; null when none are registered.</summary>
    public static IReadOnlyList<Sprite>? Load(string name) => Resources.Load<IReadOnlyList<Sprite>>(PathOf(name));
}
