/*
 * Finds or makes the GPU texture behind an engine texture. Resolve sends picture data to
 * TextureCache and render textures to TargetOf, which builds a framebuffer again whenever the
 * version has moved, and answers white for anything else. Each framebuffer is tracked twice: a
 * weak table finds it by its render texture, and a list keeps it reachable after that texture is
 * collected, so Sweep can free it. These methods call into raylib, so they need its GL context.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;
using Zanvori.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// Turns engine textures into GPU textures: pictures through <see cref="TextureCache"/>,
/// render textures into framebuffers made on first use and again when their size changes.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    private sealed class Target
    {
        public RenderTexture2D Gpu;
        /// <summary>
        /// -1 means that no framebuffer is held, so there is nothing to unload.
        /// </summary>
        public int Version = -1;
    }

    private readonly ConditionalWeakTable<Zanvori.Engine.Rendering.RenderTexture, Target> targets = new();
    private readonly List<(WeakReference<Zanvori.Engine.Rendering.RenderTexture> Owner, Target Target)> all = [];
    private Texture2D white;

    public Texture2D White
    {
        get
        {
            // Fetched on first use, since the default texture's id exists only once raylib has set
            // up GL. The texture belongs to raylib and is not unloaded here.
            if (white.Id == 0)
            {
                white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            }
            return white;
        }
    }

    /// <summary>The GPU texture to sample; plain white for none.</summary>
    public Texture2D Resolve(Texture? texture) => texture switch
    {
        TextureData data => TextureCache.Get(data),
        Zanvori.Engine.Rendering.RenderTexture rt => TargetOf(rt).Texture,
        _ => White,
    };

    public RenderTexture2D TargetOf(Zanvori.Engine.Rendering.RenderTexture rt)
    {
        if (!targets.TryGetValue(rt, out var t))
        {
            t = new Target();
            targets.Add(rt, t);
            all.Add((new WeakReference<Zanvori.Engine.Rendering.RenderTexture>(rt), t));
        }
        if (t.Version != rt.Version)
        {
            // The old framebuffer goes first; a new entry has none.
            if (t.Version >= 0)
            {
                RL.UnloadRenderTexture(t.Gpu);
            }
            t.Gpu = RL.LoadRenderTexture(rt.Width, rt.Height);
            RL.SetTextureFilter(t.Gpu.Texture, TextureFilter.Bilinear);
            RL.SetTextureWrap(t.Gpu.Texture, TextureWrap.Clamp);
            t.Version = rt.Version;
        }
        return t.Gpu;
    }

    /// <summary>Frees the framebuffers of render textures that have been garbage collected.</summary>
    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Owner.TryGetTarget(out _))
            {
                if (all[i].Target.Version >= 0)
                {
                    RL.UnloadRenderTexture(all[i].Target.Gpu);
                }
                // Fills the gap with the last entry instead of shifting the rest. Walking
                // backwards means that the entry moved here has already been checked.
                all[i] = all[^1];
                all.RemoveAt(all.Count - 1);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (_, t) in all)
        {
            if (t.Version >= 0)
            {
                RL.UnloadRenderTexture(t.Gpu);
                // Marks the framebuffer as gone so that it cannot be unloaded twice.
                t.Version = -1;
            }
        }
        all.Clear();
        targets.Clear();
    }
}
