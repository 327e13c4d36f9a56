using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Match;

namespace Zanvori.Game.Content.Basket;

/// <summary>The rim fire and the rising "+points" picture, for a scene that does not dress them itself.</summary>
public static class BasketParticles
{
    public static void DressFire(ParticleSystem p)
    {
        p.Material = Resources.Load<Material>(BasketContent.FireMaterialPath);
        FireLook(p);
    }

    /// <summary>How the rim fire burns: short, rising and fading from gold to red, whatever its material.</summary>
    public static void FireLook(ParticleSystem p)
    {
        p.Duration = 0.5f;
        p.StartSpeed = 0.5f;
        p.StartLifetime = 0.6f;
        p.StartSize = 0.35f;
        p.EndSize = 0.05f;
        p.StartColor = new ColorRgba(1f, 0.75f, 0.2f);
        p.EndColor = new ColorRgba(1f, 0.2f, 0f, 0f);
        p.EmissionRate = 90f;
        p.ConeAngle = 60f;
        p.Gravity = new Vector3(0f, 2f, 0f);
        p.PlayOnAwake = false;
    }

    public static void DressPoints(ParticleSystem p)
    {
        p.PlayOnAwake = false;
        p.Material = Resources.Load<Material>(BasketEffects.PointsMaterialPath(2));
        p.Duration = 0.3f;
        p.Burst = 1;
        p.EmissionRate = 0f;
        p.StartSpeed = 1.2f;
        p.StartLifetime = 1.2f;
        p.StartSize = 1.2f;
        p.EndSize = 1.6f;
        p.ConeAngle = 5f;
    }
}
