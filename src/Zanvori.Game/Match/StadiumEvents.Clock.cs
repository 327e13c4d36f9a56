using System.Collections;
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Match.EffectSprites;

namespace Zanvori.Game.Match;

public sealed partial class StadiumEvents
{
    /// <summary>
    /// Keeps a clock over the object while a card's time runs, filling it as the time
    /// goes; it ends when the time is out, or at once when the object is gone.
    /// </summary>
    private IEnumerator RunClock(SceneObject copy, SceneObject followed)
    {
        var renderer = copy.GetComponent<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.Enabled = true;
        }
        var canvasObject = copy.Transform.Find(EffectSpriteTable.ClockCanvasName);
        var imageObject = canvasObject?.Find(EffectSpriteTable.ClockImageName);
        if (canvasObject?.Owner.GetComponent<Canvas>() is { } canvas)
        {
            canvas.Enabled = true;
        }
        var image = imageObject?.Owner.GetComponent<Image>();
        var countdown = new ClockCountdown(cardEffectDuration());
        while (true)
        {
            if (followed == null || copy == null)
            {
                EndClock(copy);
                yield break;
            }
            var fill = countdown.Step(Time.DeltaTime);
            if (image is not null)
            {
                image.FillAmount = fill;
            }
            ShowFill(renderer, fill);

            tmpX = EffectSpriteTable.ClockOffset.X;
            tmpY = EffectSpriteTable.ClockOffset.Y;
            tmpZ = EffectSpriteTable.ClockOffset.Z;
            var at = followed.Transform.Position;
            copy.Transform.Position = new Vector3(at.X + tmpX, at.Y + followed.Transform.LocalScale.Y + tmpY, at.Z + tmpZ);
            foreach (var part in new[] { copy.Transform, imageObject, canvasObject })
            {
                if (part is null)
                {
                    continue;
                }
                part.Position = copy.Transform.Position;
                FaceActiveCamera(part);
            }

            yield return null;
            if (!countdown.Counting)
            {
                EndClock(copy);
                yield break;
            }
        }
    }

    private static void EndClock(SceneObject? copy)
    {
        if (copy != null)
        {
            World.Destroy(copy);
        }
    }

    /// <summary>The clock face is a row of pictures from empty to full; show the one nearest the fill.</summary>
    private static void ShowFill(SpriteRenderer? renderer, float fill)
    {
        if (renderer?.Frames is { Count: > 0 } faces)
        {
            renderer.Sprite = faces[(int)MathF.Round(Math.Clamp(fill, 0f, 1f) * (faces.Count - 1))];
        }
    }
}
