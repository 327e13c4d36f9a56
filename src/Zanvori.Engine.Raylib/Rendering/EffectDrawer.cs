/*
 * Draws the sorted effects and immediate quads of a view through rlgl's vertex batch, with one
 * shared shader. Draw collects the enabled effects, sorts them by distance and hands each to the
 * helper for its type, which works out corners, texture and colour; Quad and QuadColored then emit
 * the vertices. In-world quads follow after the sorted effects in their own list order, while
 * DrawScreenQuads takes the remaining ones. Vertices wait in the batch until a flush, so both
 * entry points flush before changing shader or state and again before restoring it. The additive
 * field mirrors a shader uniform, so blend changes must go through UseBlend.
 */
using System.Numerics;
using Raylib_cs;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using EngineBlend = Zanvori.Engine.Rendering.BlendMode;
using RlBlend = Raylib_cs.BlendMode;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// Draws sprites, world text, trails, particles and immediate quads as unlit
/// quads through raylib's immediate batch, back to front, without writing depth.
/// </summary>
internal sealed class EffectDrawer(SceneShader shader, GpuTextures textures)
{
    /// <summary>
    /// Reused between calls to avoid a new list per view; Draw clears and refills it with squared
    /// distances from the eye.
    /// </summary>
    private readonly List<(float Distance, Component Effect)> sorted = [];
    /// <summary>
    /// The value last sent to the shader's "additive" uniform. UseBlend compares against it, so the
    /// two must change together.
    /// </summary>
    private bool additive;

    public void Draw(FrameScene scene, ViewSetup view)
    {
        sorted.Clear();
        foreach (var e in scene.Effects)
        {
            // Skinned renderers share the effects list but are not drawn by this class.
            if (e is SkinnedMeshRenderer || !e.IsActiveAndEnabled)
            {
                continue;
            }
            // Squared distance gives the same order as distance without a square root: 3 and 5
            // become 9 and 25. It is measured to the transform's position, so a trail sorts by its
            // object and not by its points.
            sorted.Add((Vector3.DistanceSquared(e.Transform.Position, view.Eye), e));
        }
        var quads = Zanvori.Engine.Rendering.Graphics.PendingQuads;
        // Leaves before any GL state is touched when this view has nothing to draw in the world.
        if (sorted.Count == 0 && !quads.Any(q => q.InWorld))
        {
            return;
        }
        // Comparing b with a puts the farthest first, because blending needs what lies behind to
        // be on screen already. The sort is not stable, so effects at equal distance may come in
        // either order.
        sorted.Sort((a, b) => b.Distance.CompareTo(a.Distance));

        // Geometry batched earlier must be drawn under the shader and state it was meant for,
        // before these change.
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Raylib.BeginShaderMode(shader.Shader);
        SetPassUniforms(view);
        // Flat quads have to show from both sides, and mirrored views or flipped axes may reverse
        // their winding.
        Rlgl.DisableBackfaceCulling();
        // Without depth writes, overlapping transparent quads blend instead of cutting holes in
        // one another.
        Rlgl.DisableDepthMask();
        foreach (var (_, e) in sorted)
        {
            switch (e)
            {
                case SpriteRenderer s:
                    DrawSprite(s, view);
                    break;
                case TextMesh3D t:
                    DrawText(t, view);
                    break;
                case TrailRenderer tr:
                    DrawTrail(tr, view);
                    break;
                case Zanvori.Engine.Rendering.ParticleSystem ps:
                    DrawParticles(ps, view);
                    break;
            }
        }
        foreach (var q in quads)
        {
            // A quad whose material samples the texture being rendered into is skipped, since GL
            // leaves reading and writing the same texture undefined.
            if (q.InWorld && (view.Target is null || !q.Material.Samples(view.Target)))
            {
                UseBlend(q.Material.BlendMode);
                Quad(textures.Resolve(q.Material.MainTexture).Id, q.Corners[0], q.Corners[1], q.Corners[2], q.Corners[3], q.Uvs, q.Material.Color);
            }
        }
        // This flush must come before the shader ends and the state is restored, or the last quads
        // would be drawn with the wrong settings.
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Raylib.EndShaderMode();
        Rlgl.SetBlendMode(RlBlend.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetTexture(0);
    }

    /// <summary>Screen quads over the whole view: the caller has set an orthographic unit-square projection.</summary>
    public void DrawScreenQuads(IReadOnlyList<ImmediateQuad> quads)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Raylib.BeginShaderMode(shader.Shader);
        // The third component is the fog switch, as in SetPassUniforms, so zero turns fog off for
        // screen quads.
        shader.Set("fogParams", Vector3.Zero);
        shader.Set("clipPlane", Vector4.Zero);
        Rlgl.DisableBackfaceCulling();
        // Screen quads cover the scene whatever depth it left behind, and their list order decides
        // which lies on top.
        Rlgl.DisableDepthTest();
        foreach (var q in quads)
        {
            if (!q.InWorld)
            {
                UseBlend(q.Material.BlendMode);
                Quad(textures.Resolve(q.Material.MainTexture).Id, q.Corners[0], q.Corners[1], q.Corners[2], q.Corners[3], q.Uvs, q.Material.Color);
            }
        }
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Raylib.EndShaderMode();
        Rlgl.SetBlendMode(RlBlend.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Sends the values that hold for the whole view. Draw calls it once the shader is bound and
    /// the old batch is flushed, as uniforms affect everything still waiting in the batch.
    /// </summary>
    private void SetPassUniforms(ViewSetup view)
    {
        shader.Set("viewPos", view.Eye);
        shader.Set("fogColor", FrameLights.ToVector(RenderSettings.FogColor));
        shader.Set("fogParams", new Vector3(RenderSettings.FogStart, RenderSettings.FogEnd, RenderSettings.FogEnabled ? 1f : 0f));
        shader.Set("clipPlane", view.ClipPlane);
        // Resets the field and the uniform together, so the first UseBlend of the pass compares
        // against what the shader really holds.
        additive = false;
        shader.Set("additive", 0f);
        Rlgl.SetBlendMode(RlBlend.Alpha);
    }

    /// <summary>
    /// Every mode other than Additive is drawn as alpha blending. The uniform applies to a whole
    /// batch, so a change flushes first: for two alpha sprites followed by an additive one, only
    /// the third call flushes here.
    /// </summary>
    private void UseBlend(EngineBlend mode)
    {
        var add = mode == EngineBlend.Additive;
        if (add != additive)
        {
            Rlgl.DrawRenderBatchActive();
            additive = add;
            shader.Set("additive", add ? 1f : 0f);
        }
        Rlgl.SetBlendMode(add ? RlBlend.Additive : RlBlend.Alpha);
    }

    private void DrawSprite(SpriteRenderer s, ViewSetup view)
    {
        if (s.Sprite is not { } sprite)
        {
            return;
        }
        UseBlend(s.Material?.BlendMode ?? EngineBlend.Transparent);
        var size = s.WorldSize;
        // A billboard takes the view's axes so that it faces the camera; otherwise the sprite lies
        // in its own transform's plane.
        var (right, up) = s.Billboard ? (view.BillboardRight, view.BillboardUp) : (s.Transform.Right, s.Transform.Up);
        var tex = sprite.Texture;
        // Turns the sprite's pixel rectangle into texture coordinates: X 32 and Width 16 in a
        // texture 128 wide give 0.25 to 0.375. The cast avoids integer division, which would give
        // 0.
        var u0 = sprite.X / (float)tex.Width;
        var u1 = (sprite.X + sprite.Width) / (float)tex.Width;
        var v0 = sprite.Y / (float)tex.Height;
        var v1 = (sprite.Y + sprite.Height) / (float)tex.Height;
        // Flipping swaps texture coordinates and leaves the corners where they are.
        if (s.FlipX)
        {
            (u0, u1) = (u1, u0);
        }
        if (s.FlipY)
        {
            (v0, v1) = (v1, v0);
        }
        var color = s.Color * (s.Material?.Color ?? ColorRgba.White);
        Billboard(textures.Resolve(tex).Id, s.Transform.Position, right * size.X / 2f, up * size.Y / 2f, u0, v0, u1, v1, color);
    }

    private void DrawText(TextMesh3D t, ViewSetup view)
    {
        if (string.IsNullOrEmpty(t.Text))
        {
            return;
        }
        UseBlend(EngineBlend.Transparent);
        var size = t.WorldSize;
        // Unit axes let WorldSize alone decide how large the text is.
        var (right, up) = t.Billboard ? (view.BillboardRight, view.BillboardUp) : (Vector3.Normalize(t.Transform.Right), Vector3.Normalize(t.Transform.Up));
        var offset = t.AnchorOffset;
        var center = t.Transform.Position + right * offset.X + up * offset.Y;
        // The baked texture is drawn whole, and white leaves its colours unchanged.
        Billboard(textures.Resolve(t.BakedTexture).Id, center, right * size.X / 2f, up * size.Y / 2f, 0, 0, 1, 1, ColorRgba.White);
    }

    private void DrawTrail(TrailRenderer trail, ViewSetup view)
    {
        var points = trail.Points;
        // A single point has no direction and no segment to draw.
        if (points.Count < 2)
        {
            return;
        }
        UseBlend(trail.Material?.BlendMode ?? EngineBlend.Transparent);
        var texture = textures.Resolve(trail.Material?.MainTexture).Id;
        var color = trail.Color;
        var now = Time.TimeSinceStart;
        // The floor of a thousandth keeps the age division below from dividing by zero.
        var life = MathF.Max(trail.Time, 1e-3f);
        Vector3 prevLeft = default, prevRight = default;
        var prevAlpha = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var p = points[i].Position;
            // The direction runs from the previous point to the next, clamped at the ends. With
            // three points, index 0 uses p1 - p0, index 1 uses p2 - p0 and index 2 uses p2 - p1.
            var tangent = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(tangent, view.Eye - p);
            // The cross product vanishes when neighbouring points coincide or the trail runs
            // straight at the eye. Normalizing it would give NaN, so the view's right axis stands
            // in.
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : view.BillboardRight;
            // Points are oldest first: the head (newest) is the widest and most opaque.
            var age = Math.Clamp((now - points[i].BornAt) / life, 0f, 1f);
            var half = trail.WidthAt(age) / 2f;
            var left = p - side * half;
            var right = p + side * half;
            var alpha = 1f - age;
            // The first point only records its edge. Each later one joins its edge to the previous
            // one, so n points give n - 1 quads without gaps.
            if (i > 0)
            {
                QuadColored(texture, prevLeft, left, right, prevRight, color.WithAlpha(color.A * prevAlpha), color.WithAlpha(color.A * alpha));
            }
            prevLeft = left;
            prevRight = right;
            prevAlpha = alpha;
        }
    }

    private void DrawParticles(Zanvori.Engine.Rendering.ParticleSystem ps, ViewSetup view)
    {
        if (ps.ParticleCount == 0)
        {
            return;
        }
        // Particles without a material default to additive blending, unlike sprites and trails.
        UseBlend(ps.Material?.BlendMode ?? EngineBlend.Additive);
        var texture = textures.Resolve(ps.Material?.MainTexture).Id;
        var tint = ps.Material?.Color ?? ColorRgba.White;
        foreach (var p in ps.Particles)
        {
            var (sin, cos) = MathF.SinCos(p.Rotation);
            // Turns the view's axes by the particle's rotation within the screen plane. At a
            // quarter turn, right becomes BillboardUp and up becomes minus BillboardRight.
            var right = (view.BillboardRight * cos + view.BillboardUp * sin) * (p.Size / 2f);
            var up = (view.BillboardUp * cos - view.BillboardRight * sin) * (p.Size / 2f);
            Billboard(texture, p.Position, right, up, 0, 0, 1, 1, ps.ColorAt(p.AgeFraction) * tint);
        }
    }

    private static void Billboard(uint texture, Vector3 center, Vector3 halfRight, Vector3 halfUp, float u0, float v0, float u1, float v1, ColorRgba color)
    {
        // The coordinates follow the corner order below: top left, bottom left, bottom right, top
        // right, with v0 at the top.
        Span<Vector2> uvs = [new(u0, v0), new(u0, v1), new(u1, v1), new(u1, v0)];
        Quad(texture, center - halfRight + halfUp, center - halfRight - halfUp, center + halfRight - halfUp, center + halfRight + halfUp, uvs, color);
    }

    private static void Quad(uint texture, Vector3 a, Vector3 b, Vector3 c, Vector3 d, ReadOnlySpan<Vector2> uvs, ColorRgba color)
    {
        // Flushes if four more vertices would not fit. It has to happen before Begin so that a
        // quad is not split between batches.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        var (r, g, bl, al) = color.ToBytes();
        Rlgl.Color4ub(r, g, bl, al);
        Vertex(a, uvs[0]);
        Vertex(b, uvs[1]);
        Vertex(c, uvs[2]);
        Vertex(d, uvs[3]);
        Rlgl.End();
    }

    private static void QuadColored(uint texture, Vector3 oldLeft, Vector3 newLeft, Vector3 newRight, Vector3 oldRight, ColorRgba oldColor, ColorRgba newColor)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        // The current colour sticks to following vertices, so it changes only between the old and
        // new edges, and the GPU blends the fade across the segment. U runs from 0 to 1 on each
        // segment, so the texture repeats along the trail.
        Color(oldColor);
        Vertex(oldLeft, new Vector2(0, 0));
        Color(newColor);
        Vertex(newLeft, new Vector2(1, 0));
        Vertex(newRight, new Vector2(1, 1));
        Color(oldColor);
        Vertex(oldRight, new Vector2(0, 1));
        Rlgl.End();
    }

    private static void Color(ColorRgba c)
    {
        var (r, g, b, a) = c.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
    }

    private static void Vertex(Vector3 p, Vector2 uv)
    {
        // Vertex3f stores the current coordinate and colour with the vertex, so the coordinate
        // must be set first.
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
