using System.Collections.Concurrent;
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Content;

/// <summary>
/// Pictures drawn in code are drawn once per run and kept: the game never paints on them
/// (it swaps materials and textures instead), and drawing the court or the kits again at
/// every scene load would cost a noticeable pause.
/// </summary>
internal static class DrawnPictures
{
    private static readonly ConcurrentDictionary<string, TextureData> drawn = new(StringComparer.Ordinal);

    public static TextureData Get(string key, Func<TextureData> draw) => drawn.GetOrAdd(key, _ => draw());
}
