/*
 * Generates the curved shapes as rows of vertices swept around the Y axis, then joins neighbouring
 * rows into faces. Angles around Y start at +Z and turn toward +X, and the first column or ring is
 * repeated at the end so that the texture coordinate can reach 1 there instead of jumping back to
 * 0. Faces find their corners by index arithmetic, which holds only while vertices are added in
 * the present order to a fresh MeshBuilder. Each face is passed with a vector pointing out of the
 * shape, from which the builder picks the winding. Cylinder and Cone share Frustum, which adds its
 * flat ends through Cap.
 */
using System.Numerics;

namespace Zanvori.Engine.Rendering.Procedural;

public static partial class Meshes
{
    /// <summary>A globe of <paramref name="segments"/> slices around Y and <paramref name="rings"/> bands from pole to pole.</summary>
    public static Mesh Sphere(float radius, int segments = 16, int rings = 10, string name = "Sphere")
    {
        // Fewer than three slices or two bands would enclose no volume, so smaller, zero and
        // negative counts are raised.
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings);
        var b = new MeshBuilder();
        for (var r = 0; r <= rings; r++)
        {
            // Theta runs from 0 at the top pole to pi at the bottom; with 10 rings, row 5 gives
            // pi/2, the equator.
            var theta = r / (float)rings * MathF.PI;
            // A pole gets a full row of coinciding vertices too, each with its own u, which keeps
            // all rows equally long for the grid.
            for (var s = 0; s <= segments; s++)
            {
                var phi = s / (float)segments * MathF.Tau;
                var n = new Vector3(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));
                b.AddVertex(n * radius, n, new Vector2(s / (float)segments, r / (float)rings));
            }
        }
        // Takes vertices per row but bands between rows: 16 segments and 10 rings pass 17 and 10,
        // though 11 rows were added.
        SphereGrid(b, segments + 1, rings);
        return b.Build(name);
    }

    /// <summary>An upright cylinder of the given total height, with flat caps.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16, string name = "Cylinder") =>
        Frustum(radius, radius, height, segments, name);

    /// <summary>An upright cone: its base at -height/2, its tip at +height/2.</summary>
    public static Mesh Cone(float radius, float height, int segments = 16, string name = "Cone") =>
        Frustum(radius, 0f, height, segments, name);

    /// <summary>An upright pill: a cylinder of total <paramref name="height"/> (tips included) with round ends.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 16, int capRings = 4, string name = "Capsule")
    {
        segments = Math.Max(3, segments);
        capRings = Math.Max(1, capRings);
        // Half the length of the straight wall. If the height is less than twice the radius this
        // is 0, and the result is a sphere of the full radius, taller than asked.
        var half = MathF.Max(0f, height / 2f - radius);
        var b = new MeshBuilder();
        var rows = 0;
        // Rows from the top pole down: the upper cap, then the lower cap offset by the straight part.
        for (var hemisphere = 0; hemisphere < 2; hemisphere++)
        {
            for (var r = 0; r <= capRings; r++)
            {
                // With 4 cap rings the upper half steps through 0/8 to 4/8 of pi and the lower
                // through 4/8 to 8/8. The equator thus appears twice, once at each end of the
                // wall, and the band between those two rows is the wall itself.
                var theta = (hemisphere == 0 ? r : capRings + r) / (float)(2 * capRings) * MathF.PI;
                var y = hemisphere == 0 ? half : -half;
                for (var s = 0; s <= segments; s++)
                {
                    var phi = s / (float)segments * MathF.Tau;
                    var n = new Vector3(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));
                    var p = n * radius + new Vector3(0, y, 0);
                    // V follows the height and not the row number, so the texture is not squeezed
                    // into the caps: the top tip gives 0 and the bottom tip 1.
                    b.AddVertex(p, n, new Vector2(s / (float)segments, 0.5f - p.Y / MathF.Max(height, 1e-4f)));
                }
                rows++;
            }
        }
        for (var r = 0; r < rows - 1; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = r * (segments + 1) + s;
                var c = a + segments + 1;
                // A horizontal direction is enough even on the caps, since each sloping face still
                // leans outward from the axis.
                b.AddQuadFacing(a, a + 1, c + 1, c, RingOutward(s + 0.5f, segments));
            }
        }
        return b.Build(name);
    }

    /// <summary>A ring lying flat in the XZ plane around Y (a hoop): <paramref name="majorRadius"/> to the tube's centre, <paramref name="minorRadius"/> the tube's.</summary>
    public static Mesh Torus(float majorRadius, float minorRadius, int majorSegments = 24, int minorSegments = 8, string name = "Torus")
    {
        majorSegments = Math.Max(3, majorSegments);
        minorSegments = Math.Max(3, minorSegments);
        var b = new MeshBuilder();
        for (var i = 0; i <= majorSegments; i++)
        {
            var phi = i / (float)majorSegments * MathF.Tau;
            var around = new Vector3(MathF.Sin(phi), 0, MathF.Cos(phi));
            for (var j = 0; j <= minorSegments; j++)
            {
                var theta = j / (float)minorSegments * MathF.Tau;
                // Theta 0 is the outermost point of the tube, pi/2 its top and pi the side facing
                // the hole.
                var n = around * MathF.Cos(theta) + Vector3.UnitY * MathF.Sin(theta);
                b.AddVertex(around * majorRadius + n * minorRadius, n, new Vector2(i / (float)majorSegments, j / (float)minorSegments));
            }
        }
        for (var i = 0; i < majorSegments; i++)
        {
            for (var j = 0; j < minorSegments; j++)
            {
                var a = i * (minorSegments + 1) + j;
                var c = a + minorSegments + 1;
                var phi = (i + 0.5f) / majorSegments * MathF.Tau;
                var theta = (j + 0.5f) / minorSegments * MathF.Tau;
                var around = new Vector3(MathF.Sin(phi), 0, MathF.Cos(phi));
                // The direction is taken at the middle of the patch, around the tube as well.
                // RingOutward would not do here, because faces on the inner half look toward the
                // axis and would be turned inside out.
                b.AddQuadFacing(a, a + 1, c + 1, c, around * MathF.Cos(theta) + Vector3.UnitY * MathF.Sin(theta));
            }
        }
        return b.Build(name);
    }

    // A cylinder, cone or truncated cone: side with sloped normals, then the caps that have a size.
    private static Mesh Frustum(float bottomRadius, float topRadius, float height, int segments, string name)
    {
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        var h = height / 2f;
        // How far the side normal tilts up: bottom radius 1, tip 0 and height 1 give 1, a 45
        // degree tilt, while a cylinder gives 0. The lower limit on the height avoids dividing by
        // zero.
        var slope = (bottomRadius - topRadius) / MathF.Max(height, 1e-4f);
        for (var s = 0; s <= segments; s++)
        {
            var phi = s / (float)segments * MathF.Tau;
            var dir = new Vector3(MathF.Sin(phi), 0, MathF.Cos(phi));
            // A cone's tip gets the normal of the middle of its face, so the shading stays even.
            var tipDir = new Vector3(MathF.Sin(phi + MathF.PI / segments), 0, MathF.Cos(phi + MathF.PI / segments));
            var n = Vector3.Normalize(dir + Vector3.UnitY * slope);
            var nTop = topRadius > 0f ? n : Vector3.Normalize(tipDir + Vector3.UnitY * slope);
            // Top and bottom vertices alternate, so column s has its top at index 2s and its
            // bottom at 2s + 1; the face loop below depends on this.
            b.AddVertex(dir * topRadius + Vector3.UnitY * h, nTop, new Vector2(s / (float)segments, 0));
            b.AddVertex(dir * bottomRadius - Vector3.UnitY * h, n, new Vector2(s / (float)segments, 1));
        }
        for (var s = 0; s < segments; s++)
        {
            var a = s * 2;
            var outward = RingOutward(s + 0.5f, segments);
            if (topRadius > 0f)
            {
                b.AddQuadFacing(a, a + 2, a + 3, a + 1, outward);
            }
            else
            {
                // At a tip, a and a + 2 lie on the same point, so a quad would include a triangle
                // without area; one triangle per slice is enough.
                b.AddTriangleFacing(a, a + 3, a + 1, outward);
            }
        }
        // Caps add their own rim vertices rather than reuse the side's, which keeps the edge sharp
        // in shading.
        Cap(b, topRadius, h, segments, Vector3.UnitY);
        Cap(b, bottomRadius, -h, segments, -Vector3.UnitY);
        return b.Build(name);
    }

    private static void Cap(MeshBuilder b, float radius, float y, int segments, Vector3 normal)
    {
        // This is how a cone ends up without a top cap.
        if (radius <= 0f)
        {
            return;
        }
        var center = b.AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        for (var s = 0; s <= segments; s++)
        {
            var phi = s / (float)segments * MathF.Tau;
            var dir = new Vector3(MathF.Sin(phi), 0, MathF.Cos(phi));
            // Maps the cap to the circle that just fits the texture, centred on (0.5, 0.5); the
            // rim point toward +Z lands on (0.5, 0).
            b.AddVertex(dir * radius + new Vector3(0, y, 0), normal, new Vector2(0.5f + dir.X / 2f, 0.5f - dir.Z / 2f));
        }
        for (var s = 0; s < segments; s++)
        {
            // The rim starts right after the centre, and its repeated last vertex closes the fan
            // without wrapping the index.
            b.AddTriangleFacing(center, center + 1 + s, center + 2 + s, normal);
        }
    }

    /// <summary>
    /// Expects the sphere's vertices to start at index 0 of the builder, row by row from the top
    /// pole.
    /// </summary>
    private static void SphereGrid(MeshBuilder b, int columns, int rows)
    {
        for (var r = 0; r < rows; r++)
        {
            for (var s = 0; s < columns - 1; s++)
            {
                var a = r * columns + s;
                var c = a + columns;
                var theta = (r + 0.5f) / rows * MathF.PI;
                var phi = (s + 0.5f) / (columns - 1) * MathF.Tau;
                var n = new Vector3(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));
                // In the bands at the poles two corners coincide, so one of the quad's two
                // triangles has no area; the other still decides the winding.
                b.AddQuadFacing(a, a + 1, c + 1, c, n);
            }
        }
    }

    /// <summary>
    /// Accepts fractional steps so that callers can ask for the middle of a slice: step 0.5 of 4
    /// segments is 45 degrees, about (0.71, 0, 0.71).
    /// </summary>
    private static Vector3 RingOutward(float step, int segments)
    {
        var phi = step / segments * MathF.Tau;
        return new Vector3(MathF.Sin(phi), 0, MathF.Cos(phi));
    }
}
