using System.Numerics;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>The lights and blob shadows of one frame, packed for the scene shader.</summary>
internal sealed class FrameLights
{
    public readonly Vector3[] DirDirection = new Vector3[ShaderSources.MaxDirectional];
    public readonly Vector3[] DirColor = new Vector3[ShaderSources.MaxDirectional];
    public readonly Vector4[] LocalPosition = new Vector4[ShaderSources.MaxLocal];
    public readonly Vector3[] LocalColor = new Vector3[ShaderSources.MaxLocal];
    public readonly Vector4[] LocalSpot = new Vector4[ShaderSources.MaxLocal];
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
        scratch.Sort((a, b) => Vector3.DistanceSquared(a.Transform.Position, eye).CompareTo(Vector3.DistanceSquared(b.Transform.Position, eye)));
        LocalCount = Math.Min(scratch.Count, ShaderSources.MaxLocal);
        for (var i = 0; i < LocalCount; i++)
        {
            var l = scratch[i];
            LocalPosition[i] = new Vector4(l.Transform.Position, l.Range);
            LocalColor[i] = ToVector(l.Color) * l.Intensity;
            LocalSpot[i] = l.Type == LightType.Spot
                ? new Vector4(Vector3.Normalize(l.Transform.Forward), MathF.Cos(Math.Clamp(l.SpotAngle, 1f, 179f) * MathF.PI / 360f))
                : new Vector4(0, 0, 0, -2f);
        }

        casters.Clear();
        foreach (var r in registry.Renderers.Items)
        {
            if (r.CastShadows && r.ShouldDraw)
            {
                AddCaster(r.WorldBounds, eye);
            }
        }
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

    private void AddCaster(Bounds b, Vector3 eye)
    {
        var radius = MathF.Max(b.Extents.X, b.Extents.Z) * 1.15f;
        if (radius <= 1e-3f)
        {
            return;
        }
        casters.Add((Vector3.DistanceSquared(b.Center, eye), new Vector4(b.Center.X, b.Min.Y, b.Center.Z, radius)));
    }
}
