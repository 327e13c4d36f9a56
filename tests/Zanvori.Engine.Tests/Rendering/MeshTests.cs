/*
 * Verifies the procedural mesh builders, the checks in the Mesh constructor and the choice of
 * level of detail, all on plain data with no world or window. Orientation is tested geometrically:
 * the cross product of two triangle edges gives the winding direction, which is compared with a
 * direction known to point outwards. Counts are written as products such as 9 * 7 so that the grid
 * behind each shape stays visible. MeshLodTests then links meshes through Lod and LodDistance and
 * asks which one serves a given distance.
 */
using System.Numerics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Engine.Tests.Renderer;

public class MeshTests
{
    /// <summary>
    /// Shapes added here must be convex and contain the origin, because the test takes the
    /// direction from the origin to a triangle's centre as outwards. A torus or an off-centre shape
    /// would fail even when built correctly.
    /// </summary>
    public static TheoryData<string, Mesh> ClosedShapes => new()
    {
        { "box", Meshes.Box(2, 1, 3) },
        { "rounded box", Meshes.RoundedBox(new Vector3(2, 1, 1.5f), 0.3f, 3) },
        { "sphere", Meshes.Sphere(1.5f, 12, 8) },
        { "capsule", Meshes.Capsule(0.5f, 2f, 10, 3) },
        { "cylinder", Meshes.Cylinder(0.7f, 2f, 9) },
        { "cone", Meshes.Cone(0.7f, 2f, 9) },
        { "faceted sphere", Meshes.Faceted(Meshes.Sphere(1f, 8, 5)) },
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_shapes_around_the_origin_face_outwards_with_unit_normals(string shape, Mesh mesh)
    {
        var checkedFaces = 0;
        for (var t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Triangles[t]], mesh.Vertices[mesh.Triangles[t + 1]], mesh.Vertices[mesh.Triangles[t + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            // The cross product's length is twice the triangle's area; near zero it has no usable
            // direction and normalising it would give noise or NaN.
            if (face.LengthSquared() < 1e-10f)
            {
                continue; // the degenerate slivers at a sphere's poles
            }
            var centroid = (a + b + c) / 3f;
            Assert.True(Vector3.Dot(face, centroid) > 0f, $"{shape}: triangle {t / 3} faces inwards");
            var vertexNormal = mesh.Normals[mesh.Triangles[t]];
            // Only the first corner's normal is compared, and only for the same side, since smooth
            // shapes have vertex normals that lean away from the flat face.
            Assert.True(Vector3.Dot(Vector3.Normalize(face), vertexNormal) > 0f, $"{shape}: triangle {t / 3} winds against its normals");
            checkedFaces++;
        }
        // Guards against a pass in which each triangle was skipped or the mesh was empty.
        Assert.True(checkedFaces > 0);
        Assert.All(mesh.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
    }

    [Theory]
    [InlineData(8, 6, 9 * 7, 8 * 6 * 2)]
    [InlineData(3, 2, 4 * 3, 3 * 2 * 2)]
    public void A_sphere_has_a_vertex_row_per_band_edge_and_two_triangles_per_cell(int segments, int rings, int vertices, int triangles)
    {
        var mesh = Meshes.Sphere(1f, segments, rings);

        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(triangles, mesh.TriangleCount);
        Assert.All(mesh.Vertices, v => Assert.InRange(v.Length(), 0.999f, 1.001f));
    }

    [Fact]
    public void Boxes_and_planes_have_their_sizes_and_counts()
    {
        var box = Meshes.Box(2, 4, 6);
        // 6 faces with 4 corners of their own make 24, since a shared corner could not carry three
        // different face normals. Extents are half sizes, so 2, 4, 6 becomes 1, 2, 3.
        Assert.Equal(24, box.VertexCount);
        Assert.Equal(12, box.TriangleCount);
        Assert.Equal(new Vector3(1, 2, 3), box.Bounds.Extents);

        var plane = Meshes.Plane(10, 20, 4, 2);
        Assert.Equal(5 * 3, plane.VertexCount);
        Assert.Equal(4 * 2 * 2, plane.TriangleCount);
        Assert.All(plane.Normals, n => Assert.Equal(Vector3.UnitY, n));
        for (var t = 0; t < plane.Triangles.Length; t += 3)
        {
            var (a, b, c) = (plane.Vertices[plane.Triangles[t]], plane.Vertices[plane.Triangles[t + 1]], plane.Vertices[plane.Triangles[t + 2]]);
            // The plane passes through the origin, so the centroid test used for closed shapes
            // would give zero; an upward cross product is checked instead.
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0f);
        }
    }

    [Fact]
    public void A_torus_lies_flat_around_the_vertical_axis()
    {
        var torus = Meshes.Torus(1f, 0.1f, 16, 8);

        Assert.Equal(17 * 9, torus.VertexCount);
        Assert.InRange(torus.Bounds.Extents.Y, 0.099f, 0.101f);
        // Outer reach is the ring radius plus the tube radius, 1 + 0.1 = 1.1, while the height is
        // the tube radius alone.
        Assert.InRange(torus.Bounds.Extents.X, 1.09f, 1.11f);
        for (var i = 0; i < torus.VertexCount; i++)
        {
            var v = torus.Vertices[i];
            // Flattening the vertex and normalising it lands on the nearest point of the tube's
            // centre line. This works only because the ring radius is 1; another radius would need
            // scaling.
            var ringCentre = Vector3.Normalize(new Vector3(v.X, 0, v.Z));
            Assert.True(Vector3.Dot(torus.Normals[i], v - ringCentre) > 0f);
        }
    }

    [Fact]
    public void A_combined_mesh_holds_every_part_in_place_with_its_colour()
    {
        var box = Meshes.Box(1, 1, 1);
        var combined = Meshes.Combine("seat",
        [
            new MeshPart(box, new Vector3(0, 0.5f, 0), ColorRgba.Red),
            new MeshPart(box, new Vector3(0, 1f, 0.5f), Quaternion.Identity, new Vector3(1, 1, 0.2f), ColorRgba.Blue),
        ]);

        Assert.Equal(48, combined.VertexCount);
        Assert.Equal(24, combined.TriangleCount);
        Assert.Equal(ColorRgba.Red, combined.Colors[0]);
        Assert.Equal(ColorRgba.Blue, combined.Colors[47]);
        // The second part reaches highest, 1 + 0.5 = 1.5. In depth it ends at 0.5 + 0.5 * 0.2 =
        // 0.6, which holds only if the part is scaled before it is moved.
        Assert.InRange(combined.Bounds.Max.Y, 1.499f, 1.501f);
        Assert.InRange(combined.Bounds.Max.Z, 0.599f, 0.601f);
    }

    [Fact]
    public void A_mirrored_part_stays_outward_facing()
    {
        // A scale of -1 on one axis reverses the winding of each triangle, so Combine has to swap
        // the corner order back or the faces would point inwards.
        var mirrored = Meshes.Combine("m", [new MeshPart(Meshes.Box(1, 1, 1), Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1), ColorRgba.White)]);

        for (var t = 0; t < mirrored.Triangles.Length; t += 3)
        {
            var (a, b, c) = (mirrored.Vertices[mirrored.Triangles[t]], mirrored.Vertices[mirrored.Triangles[t + 1]], mirrored.Vertices[mirrored.Triangles[t + 2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3f) > 0f);
        }
    }

    [Fact]
    public void A_faceted_mesh_gives_every_triangle_its_own_corners_and_face_normal()
    {
        var faceted = Meshes.Faceted(Meshes.Sphere(1f, 6, 4));

        Assert.Equal(faceted.TriangleCount * 3, faceted.VertexCount);
        // Walks vertices rather than indices, relying on each triangle's three corners being
        // stored side by side.
        for (var t = 0; t < faceted.VertexCount; t += 3)
        {
            Assert.Equal(faceted.Normals[t], faceted.Normals[t + 1]);
            Assert.Equal(faceted.Normals[t], faceted.Normals[t + 2]);
        }
    }

    [Fact]
    public void A_faceted_mesh_leaves_out_the_triangles_without_area()
    {
        var sphere = Meshes.Sphere(1f, 6, 4);
        var faceted = Meshes.Faceted(sphere);

        // Each pole's band of six quads has one sliver per quad.
        Assert.Equal(sphere.TriangleCount - 12, faceted.TriangleCount);
        for (var t = 0; t < faceted.Triangles.Length; t += 3)
        {
            var (a, b, c) = (faceted.Vertices[faceted.Triangles[t]], faceted.Vertices[faceted.Triangles[t + 1]], faceted.Vertices[faceted.Triangles[t + 2]]);
            Assert.True(Vector3.Cross(b - a, c - a).Length() > 1e-4f);
        }
    }

    [Theory]
    [InlineData(3, 3, 3, 3, "normals")]
    [InlineData(3, 2, 3, 3, "uvs")]
    [InlineData(3, 3, 3, 4, "multiple of 3")]
    [InlineData(3, 3, 3, 3, "outside", 7)]
    public void Inconsistent_geometry_is_refused_with_a_clear_message(int vertices, int uvs, int colors, int indices, string message, int badIndex = -1)
    {
        // The message text doubles as the selector for this case: only the "normals" row gets 2
        // normals for 3 vertices.
        var normals = message == "normals" ? 2 : vertices;
        // The modulo keeps indices in range, so each row breaks one rule only. Four indices become
        // 0, 1, 2, 0, which fails on the count and not on an index.
        var triangles = Enumerable.Range(0, indices).Select(i => i % vertices).ToArray();
        if (badIndex >= 0)
        {
            triangles[1] = badIndex;
        }

        // Assert.Throws accepts this exact exception type; a derived one such as
        // ArgumentOutOfRangeException would fail the test.
        var e = Assert.Throws<ArgumentException>(() => new Mesh("bad", new Vector3[vertices], new Vector3[normals], new Vector2[uvs], new ColorRgba[colors], triangles));
        Assert.Contains(message, e.Message);
    }
}

public class MeshLodTests
{
    [Theory]
    [InlineData(5f, "near")]
    [InlineData(25f, "middle")]
    [InlineData(80f, "far")]
    public void A_mesh_hands_over_to_its_stand_ins_as_the_camera_moves_away(float distance, string expected)
    {
        var near = Meshes.Box(1, 1, 1, "near");
        var middle = Meshes.Box(1, 1, 1, "middle");
        var far = Meshes.Box(1, 1, 1, "far");
        near.Lod = middle;
        near.LodDistance = 20f;
        middle.Lod = far;
        middle.LodDistance = 50f;

        // The chain is followed link by link with the same distance: 25 passes 20 but not 50 and
        // stops at middle, while 80 passes both and reaches far.
        Assert.Equal(expected, near.ForDistance(distance).Name);
    }

    [Fact]
    public void A_stand_in_without_a_distance_is_never_used_and_a_loop_does_not_hang()
    {
        var a = Meshes.Box(1, 1, 1, "a");
        var b = Meshes.Box(1, 1, 1, "b");
        a.Lod = b;
        // Lod is set but LodDistance is not, so even a distance of 1000 must keep the mesh itself.
        Assert.Same(a, a.ForDistance(1000f));

        a.LodDistance = 1f;
        b.Lod = a;
        b.LodDistance = 1f;
        // a and b now point at each other and 1000 exceeds both distances, so an unbounded walk
        // would never return. Which of the two comes back is left open.
        Assert.NotNull(a.ForDistance(1000f));
    }
}
