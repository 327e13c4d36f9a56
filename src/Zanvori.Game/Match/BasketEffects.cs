using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Match;

/// <summary>The hoop fire and the points picture of a basket, and the ball circle's shared material.</summary>
public static class BasketEffects
{
    public const string PointsMaterialPrefix = "Materials/points_";
    public const string CircleMaterialPath = "Materials/circle_noplayer";

    /// <summary>A 2-pointer gets a short low flame, anything more a tall longer one.</summary>
    public static (float Speed, float Duration) FireFor(int shotPoints) => shotPoints == 2 ? (0.5f, 0.5f) : (1.83f, 0.7f);

    /// <summary>
    /// Restarts the fire from its beginning. Its size is chosen only when the previous fire
    /// has died out; a fire still burning restarts as it was.
    /// </summary>
    public static void PlayHoopFire(ParticleSystem? fire, int shotPoints)
    {
        if (fire is null)
        {
            return;
        }
        fire.Stop();
        if (fire.IsStopped)
        {
            (fire.StartSpeed, fire.Duration) = FireFor(shotPoints);
        }
        fire.Play();
    }

    /// <summary>Shows "+points" over the hoop; nothing when there is no picture for that value.</summary>
    public static void ShowPoints(SceneObject? particlesObject, int points)
    {
        if (particlesObject?.GetComponent<ParticleSystem>() is not { } particles)
        {
            return;
        }
        particles.Stop();
        if (Resources.Load<Material>(PointsMaterialPath(points)) is not { } material)
        {
            return;
        }
        particles.Material = material;
        particles.Play();
    }

    public static string PointsMaterialPath(int points) => PointsMaterialPrefix + points.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static Material? CircleMaterial() => Resources.Load<Material>(CircleMaterialPath);
}
