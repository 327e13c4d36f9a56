using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// Draws a sprite as a flat picture in its object's XY plane (seen from the front
/// by a camera looking along the object's +Z), or turned to face the camera when
/// <see cref="Billboard"/> is set. Given <see cref="Frames"/>, it plays them as a
/// flipbook at <see cref="FramesPerSecond"/> in scaled time.
/// </summary>
public sealed class SpriteRenderer : Component
{
    private IReadOnlyList<Sprite>? frames;
    private float flipbookTime;

    public Sprite? Sprite { get; set; }

    public ColorRgba Color { get; set; } = ColorRgba.White;

    /// <summary>Blend and fog settings; unlit, alpha-blended when unset.</summary>
    public Material? Material { get; set; }

    /// <summary>Sprite pixels per world unit.</summary>
    public float PixelsPerUnit { get; set; } = 100f;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool Billboard { get; set; }

    public float FramesPerSecond { get; set; } = 12f;

    public bool Loop { get; set; } = true;

    /// <summary>The flipbook; setting it starts it from the first frame.</summary>
    public IReadOnlyList<Sprite>? Frames
    {
        get => frames;
        set
        {
            frames = value;
            PlayFlipbook();
        }
    }

    public int Frame { get; private set; }

    /// <summary>A non-looping flipbook that has shown its last frame for its full time.</summary>
    public bool FlipbookFinished { get; private set; }

    /// <summary>Size in world units at the object's scale.</summary>
    public Vector2 WorldSize
    {
        get
        {
            if (Sprite is null)
            {
                return Vector2.Zero;
            }
            var s = Transform.LossyScale;
            var ppu = MathF.Max(PixelsPerUnit, 1e-3f);
            return new Vector2(Sprite.Width / ppu * MathF.Abs(s.X), Sprite.Height / ppu * MathF.Abs(s.Y));
        }
    }

    public void PlayFlipbook()
    {
        flipbookTime = 0f;
        Frame = 0;
        FlipbookFinished = false;
        if (frames is { Count: > 0 })
        {
            Sprite = frames[0];
        }
    }

    protected internal override void OnEnable() => RenderRegistry.Current.Effects.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Effects.Remove(this);

    protected internal override void Update()
    {
        if (frames is not { Count: > 0 } || FramesPerSecond <= 0f || FlipbookFinished)
        {
            return;
        }
        flipbookTime += Time.DeltaTime;
        var index = (int)(flipbookTime * FramesPerSecond);
        if (Loop)
        {
            index %= frames.Count;
        }
        else if (index >= frames.Count)
        {
            index = frames.Count - 1;
            FlipbookFinished = true;
        }
        Frame = index;
        Sprite = frames[index];
    }
}
