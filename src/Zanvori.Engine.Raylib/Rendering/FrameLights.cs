/*
 * Packs the lights and round ground shadows of a frame into fixed-size arrays ready for upload as
 * uniforms. Gather fills them from the registry, keeping the strongest directional lights and the
 * local lights and shadow casters nearest the eye. For each draw, SelectLocal then narrows the
 * gathered local lights to those reaching a box, and ShadowsFallOn tells whether a shadow matters
 * there. SelectLocal overwrites the Local arrays and LocalCount, so a caller must upload them
 * before selecting again. Entries at or beyond the matching count are leftovers and must not be
 * read.
 */
using System.Numerics;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>The lights and blob shadows of one frame, packed for the scene shader.</summary>
internal sealed class FrameLights
{
    public readonly Vector3[] DirDirection = new Vector3[ShaderSources.MaxDirectional];
    public readonly Vector3[] DirColor = new Vector3[ShaderSources.MaxDirectional];
    // Every local light worth drawing this frame; each draw takes the few that reach it.
    private const int MaxGathered = 32;
    /// <summary>
    /// Position in xyz and range in w.
    /// </summary>
    private readonly Vector4[] allPosition = new Vector4[MaxGathered];
    private readonly Vector3[] allColor = new Vector3[MaxGathered];
    /// <summary>
    /// Cone direction in xyz and the cosine of half the cone angle in w, or -2 in w for lights
    /// without a cone.
    /// </summary>
    private readonly Vector4[] allSpot = new Vector4[MaxGathered];
    private int gatheredCount;

    public readonly Vector4[] LocalPosition = new Vector4[ShaderSources.MaxLocal];
    public readonly Vector3[] LocalColor = new Vector3[ShaderSources.MaxLocal];
    public readonly Vector4[] LocalSpot = new Vector4[ShaderSources.MaxLocal];
    /// <summary>
    /// Centre of the caster's underside in xyz and the blob's radius in w.
    /// </summary>
    public readonly Vector4[] Shadows = new Vector4[ShaderSources.MaxShadows];
    private readonly List<Light> scratch = [];
    private readonly List<(float Distance, Vector4 Blob)> casters = [];

    public int DirCount { get; private set; }

    public int LocalCount { get; private set; }

    public int ShadowCount { get; private set; }

    public void Gather(RenderRegistry registry, Vector3 eye)
    {
        scratch.Clear();
        foreach (var l in registry.Lights.Items)
        {
            if (l.Type == LightType.Directional && l.Intensity > 0f)
            {
                scratch.Add(l);
            }
        }
        // Strongest first, so the weakest lights are dropped when there are more than the shader
        // takes.
        scratch.Sort((a, b) => b.Intensity.CompareTo(a.Intensity));
        DirCount = Math.Min(scratch.Count, ShaderSources.MaxDirectional);
        for (var i = 0; i < DirCount; i++)
        {
            DirDirection[i] = Vector3.Normalize(scratch[i].Transform.Forward);
            DirColor[i] = ToVector(scratch[i].Color) * scratch[i].Intensity;
        }

        scratch.Clear();
        foreach (var l in registry.Lights.Items)
        {
            if (l.Type != LightType.Directional && l.Intensity > 0f && l.Range > 0f)
            {
                scratch.Add(l);
            }
        }
        // SelectLocal walks this order, so lights near the eye win there as well as here when
        // slots run out.
        scratch.Sort((a, b) => Vector3.DistanceSquared(a.Transform.Position, eye).CompareTo(Vector3.DistanceSquared(b.Transform.Position, eye)));
        gatheredCount = Math.Min(scratch.Count, MaxGathered);
        for (var i = 0; i < gatheredCount; i++)
        {
            var l = scratch[i];
            allPosition[i] = new Vector4(l.Transform.Position, l.Range);
            allColor[i] = ToVector(l.Color) * l.Intensity;
            // SpotAngle is the full cone in degrees; dividing by 360 instead of 180 halves it, so
            // 90 gives the cosine of 45 degrees, about 0.707. The clamp keeps the half angle
            // between 0.5 and 89.5 degrees. No cosine reaches -2, which leaves it free to mark
            // lights without a cone.
            allSpot[i] = l.Type == LightType.Spot
                ? new Vector4(Vector3.Normalize(l.Transform.Forward), MathF.Cos(Math.Clamp(l.SpotAngle, 1f, 179f) * MathF.PI / 360f))
                : new Vector4(0, 0, 0, -2f);
        }
        LocalCount = 0;

        casters.Clear();
        foreach (var r in registry.Renderers.Items)
        {
            if (r.CastShadows && r.ShouldDraw)
            {
                AddCaster(r.WorldBounds, eye);
            }
        }
        // Bodies cast a blob without the CastShadows and ShouldDraw checks made for renderers.
        foreach (var body in registry.Bodies.Items)
        {
            AddCaster(body.WorldBounds, eye);
        }
        casters.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        ShadowCount = Math.Min(casters.Count, ShaderSources.MaxShadows);
        for (var i = 0; i < ShadowCount; i++)
        {
            Shadows[i] = casters[i].Blob;
        }
    }

    public static Vector3 ToVector(ColorRgba c) => new(c.R, c.G, c.B);

    /// <summary>Picks the nearest local lights whose reach touches a box into the Local* arrays; answers how many.</summary>
    public int SelectLocal(Bounds b)
    {
        LocalCount = 0;
        // Stops at the first MaxLocal hits. They come in order of distance from the eye, not from
        // the box.
        for (var i = 0; i < gatheredCount && LocalCount < ShaderSources.MaxLocal; i++)
        {
            var p = new Vector3(allPosition[i].X, allPosition[i].Y, allPosition[i].Z);
            // The nearest point of the box to the light; a light inside the box is its own nearest
            // point, at distance 0. With a light at x 5, range 3 and the box ending at x 3, the
            // squares are 4 and 9, so it is taken.
            var closest = Vector3.Clamp(p, b.Min, b.Max);
            if (Vector3.DistanceSquared(closest, p) < allPosition[i].W * allPosition[i].W)
            {
                LocalPosition[LocalCount] = allPosition[i];
                LocalColor[LocalCount] = allColor[i];
                LocalSpot[LocalCount] = allSpot[i];
                LocalCount++;
            }
        }
        return LocalCount;
    }

    /// <summary>Whether a blob shadow can fall on a box (a caster above it, near enough sideways).</summary>
    public bool ShadowsFallOn(Bounds b)
    {
        for (var i = 0; i < ShadowCount; i++)
        {
            var s = Shadows[i];
            var reach = s.W * 2f;
            // The box's underside must lie below the caster's, with 0.05 of tolerance for surfaces
            // at equal height, and its sides must overlap a square of twice the blob's radius. A
            // radius of 1.5 reaches 3 units each way.
            if (b.Min.Y < s.Y + 0.05f && s.X + reach > b.Min.X && s.X - reach < b.Max.X && s.Z + reach > b.Min.Z && s.Z - reach < b.Max.Z)
            {
                return true;
            }
        }
        return false;
    }

    private void AddCaster(Bounds b, Vector3 eye)
    {
        // The wider horizontal half-size decides, and height is ignored: extents of 1 and 0.5 give
        // a radius of 1.5.
        var radius = MathF.Max(b.Extents.X, b.Extents.Z) * 1.5f;
        if (radius <= 1e-3f)
        {
            return;
        }
        casters.Add((Vector3.DistanceSquared(b.Center, eye), new Vector4(b.Center.X, b.Min.Y, b.Center.Z, radius)));
    }
}
