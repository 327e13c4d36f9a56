using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Game.Content.EffectSprites;

/// <summary>
/// A short flipbook drawn in code: one square picture per frame, each drawn by a
/// function of the frame's progress (0 at the first frame, 1 at the last).
/// </summary>
public sealed record EffectFlipbook(string Name, int Size, int FrameCount, float FramesPerSecond, bool Loop, float PixelsPerUnit, Action<TextureCanvas, float> DrawFrame)
{
    public IReadOnlyList<Sprite> Draw()
    {
        var frames = new Sprite[FrameCount];
        for (var i = 0; i < FrameCount; i++)
        {
            var canvas = TextureCanvas.Create($"effect_{Name}_{i}", Size, Size);
            DrawFrame(canvas, FrameCount == 1 ? 1f : i / (float)(FrameCount - 1));
            frames[i] = new Sprite($"{Name}_{i}", canvas.Texture);
        }
        return frames;
    }

    /// <summary>Frames per second that spread the frames over <paramref name="seconds"/>.</summary>
    public static float Over(int frameCount, float seconds) => frameCount / seconds;
}
