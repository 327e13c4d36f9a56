using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// A ribbon left behind by a moving object. While <see cref="Emitting"/>, the
/// object's position is recorded every frame; each point lives <see cref="Time"/>
/// seconds, and the ribbon narrows from <see cref="StartWidth"/> at the object to
/// <see cref="EndWidth"/> at its oldest point while fading out. Its colour is the
/// material's emission colour, or its base colour when the emission is black.
/// </summary>
public sealed class TrailRenderer : Component
{
    private readonly List<TrailPoint> points = [];

    public Material? Material { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>Seconds a point of the ribbon lasts.</summary>
    public float Time { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.3f;

    public float EndWidth { get; set; }

    /// <summary>Distance the object must move before a new point is added.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>The ribbon's points, oldest first.</summary>
    public IReadOnlyList<TrailPoint> Points => points;

    /// <summary>The colour the ribbon is drawn with, before it fades along its length.</summary>
    public ColorRgba Color
    {
        get
        {
            if (Material is null)
            {
                return ColorRgba.White;
            }
            var e = Material.EmissionColor;
            return e.R + e.G + e.B > 0.001f ? e.WithAlpha(Material.Color.A) : Material.Color;
        }
    }

    /// <summary>Width at a point of the given age (0 new, 1 about to vanish).</summary>
    public float WidthAt(float ageFraction) => StartWidth + (EndWidth - StartWidth) * Math.Clamp(ageFraction, 0f, 1f);

    public void Clear() => points.Clear();

    protected internal override void OnEnable() => RenderRegistry.Current.Effects.Add(this);

    protected internal override void OnDisable()
    {
        RenderRegistry.Current.Effects.Remove(this);
        points.Clear();
    }

    protected internal override void LateUpdate()
    {
        var now = Core.Time.TimeSinceStart;
        var life = MathF.Max(Time, 1e-3f);
        while (points.Count > 0 && now - points[0].BornAt >= life)
        {
            points.RemoveAt(0);
        }
        if (!Emitting)
        {
            return;
        }
        var p = Transform.Position;
        if (points.Count > 1 && Vector3.Distance(points[^2].Position, p) < MinVertexDistance)
        {
            // Too close to the point before: move the head instead of adding one.
            points[^1] = new TrailPoint(p, now);
            return;
        }
        points.Add(new TrailPoint(p, now));
    }
}

/// <summary>One recorded point of a trail.</summary>
public readonly record struct TrailPoint(Vector3 Position, float BornAt);
