using System.Runtime.CompilerServices;
using Raylib_cs;
using Zanvori.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of in-memory textures, uploaded on first use and again when the
/// texture's version changes. Copies of textures the game no longer holds are freed
/// by <see cref="Sweep"/>. Only valid while the window is open.
/// </summary>
public static class TextureCache
{
    private sealed class Entry
    {
        public Texture2D Texture;
        public int Version = -1;
    }

    private static readonly ConditionalWeakTable<TextureData, Entry> entries = new();
    private static readonly List<(WeakReference<TextureData> Owner, Texture2D Texture)> uploaded = [];

    public static unsafe Texture2D Get(TextureData data)
    {
        var e = entries.GetOrCreateValue(data);
        if (e.Version == data.Version)
        {
            return e.Texture;
        }
        fixed (byte* p = data.Pixels)
        {
            if (e.Version < 0)
            {
                var image = new Image
                {
                    Data = p,
                    Width = data.Width,
                    Height = data.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                e.Texture = RL.LoadTextureFromImage(image);
                uploaded.Add((new WeakReference<TextureData>(data), e.Texture));
            }
            else
            {
                RL.UpdateTexture(e.Texture, p);
            }
        }
        if (data.Smooth)
        {
            // Mipmaps keep large pictures (the court floor) from shimmering when seen at a slant.
            RL.GenTextureMipmaps(ref e.Texture);
            RL.SetTextureFilter(e.Texture, TextureFilter.Trilinear);
        }
        else
        {
            RL.SetTextureFilter(e.Texture, TextureFilter.Point);
        }
        e.Version = data.Version;
        return e.Texture;
    }

    public static int Count => uploaded.Count;

    /// <summary>Frees the GPU copies of textures that have been garbage collected.</summary>
    public static void Sweep()
    {
        for (var i = uploaded.Count - 1; i >= 0; i--)
        {
            if (!uploaded[i].Owner.TryGetTarget(out _))
            {
                RL.UnloadTexture(uploaded[i].Texture);
                uploaded[i] = uploaded[^1];
                uploaded.RemoveAt(uploaded.Count - 1);
            }
        }
    }

    /// <summary>Frees every uploaded texture (on window close).</summary>
    public static void UnloadAll()
    {
        foreach (var (_, t) in uploaded)
        {
            RL.UnloadTexture(t);
        }
        uploaded.Clear();
        entries.Clear();
    }
}
