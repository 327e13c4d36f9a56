/*
 * Files static colliders by the grid cells their bounds cover, so that a box query tests only
 * nearby ones. Insert stores the cell range and the owning grid on the collider itself; Remove and
 * Update rely on those stored values, so they must not change while it is filed. Query goes
 * through the large list, then the buckets for the box's cells, and uses the caller's stamp on
 * each collider to skip repeats. Update must follow a bounds change, or queries may look in the
 * wrong cells.
 */
using System.Numerics;

namespace Zanvori.Engine.Physics;

/// <summary>
/// Broadphase for static colliders: a hashed uniform grid of cubic cells. A collider is
/// listed in every cell its bounds cover; one covering more than <see cref="MaxCells"/>
/// cells (a floor) goes to a short list that every query tests. Queries return colliders
/// in a fixed order (cell order, then insertion order), each once.
/// </summary>
internal sealed class SpatialGrid
{
    /// <summary>
    /// Must stay a power of two, because Hash masks with BucketCount - 1.
    /// </summary>
    private const int BucketCount = 4096;
    private const int MaxCells = 64;
    private readonly List<Collider>?[] buckets = new List<Collider>?[BucketCount];
    private readonly List<Collider> large = [];
    private readonly float inverseCell;

    public SpatialGrid(float cellSize)
    {
        CellSize = cellSize;
        inverseCell = 1f / cellSize;
    }

    public float CellSize { get; }

    public int Count { get; private set; }

    /// <summary>
    /// The products may wrap; the mask still gives 0 to 4095. Distant cells can share a bucket, so
    /// a bucket hit proves nothing until the bounds are tested.
    /// </summary>
    private static int Hash(int x, int y, int z) => (int)(((uint)(x * 73856093) ^ (uint)(y * 19349663) ^ (uint)(z * 83492791)) & (BucketCount - 1));

    /// <summary>
    /// Floor keeps cells equal in size across zero: with cell size 2, -0.5 gives cell -1, where a
    /// plain cast would give 0.
    /// </summary>
    private int Cell(float v) => (int)MathF.Floor(v * inverseCell);

    /// <summary>
    /// The collider must not already be filed here, since Count rises unconditionally.
    /// </summary>
    public void Insert(Collider c)
    {
        var b = c.WorldBounds;
        c.GridMinX = Cell(b.Min.X);
        c.GridMinY = Cell(b.Min.Y);
        c.GridMinZ = Cell(b.Min.Z);
        c.GridMaxX = Cell(b.Max.X);
        c.GridMaxY = Cell(b.Max.Y);
        c.GridMaxZ = Cell(b.Max.Z);
        c.Grid = this;
        Count++;
        long cells = (long)(c.GridMaxX - c.GridMinX + 1) * (c.GridMaxY - c.GridMinY + 1) * (c.GridMaxZ - c.GridMinZ + 1);
        // 4 x 4 x 4 = 64 cells still go to buckets; 5 x 4 x 4 = 80 go to the large list. A count
        // of zero or less means the int ranges wrapped.
        if (cells > MaxCells || cells <= 0)
        {
            c.GridLarge = true;
            large.Add(c);
            return;
        }
        c.GridLarge = false;
        for (var x = c.GridMinX; x <= c.GridMaxX; x++)
        {
            for (var y = c.GridMinY; y <= c.GridMaxY; y++)
            {
                for (var z = c.GridMinZ; z <= c.GridMaxZ; z++)
                {
                    var h = Hash(x, y, z);
                    var list = buckets[h] ??= [];
                    // Two cells of one collider can hash to the same bucket, which must list it
                    // once for a single removal to clear it.
                    if (!list.Contains(c))
                    {
                        list.Add(c);
                    }
                }
            }
        }
    }

    public void Remove(Collider c)
    {
        if (c.Grid != this)
        {
            return;
        }
        c.Grid = null;
        Count--;
        if (c.GridLarge)
        {
            large.Remove(c);
            return;
        }
        // Walks the stored range, not WorldBounds, which may have moved since Insert.
        for (var x = c.GridMinX; x <= c.GridMaxX; x++)
        {
            for (var y = c.GridMinY; y <= c.GridMaxY; y++)
            {
                for (var z = c.GridMinZ; z <= c.GridMaxZ; z++)
                {
                    buckets[Hash(x, y, z)]?.Remove(c);
                }
            }
        }
    }

    /// <summary>Re-files a collider whose bounds changed.</summary>
    public void Update(Collider c)
    {
        if (c.Grid != this)
        {
            c.Grid?.Remove(c);
            Insert(c);
            return;
        }
        var b = c.WorldBounds;
        // Within the same cells nothing needs re-filing, as queries read WorldBounds afresh.
        if (!c.GridLarge &&
            Cell(b.Min.X) == c.GridMinX && Cell(b.Min.Y) == c.GridMinY && Cell(b.Min.Z) == c.GridMinZ &&
            Cell(b.Max.X) == c.GridMaxX && Cell(b.Max.Y) == c.GridMaxY && Cell(b.Max.Z) == c.GridMaxZ)
        {
            return;
        }
        Remove(c);
        Insert(c);
    }

    /// <summary>Adds to <paramref name="result"/> each collider whose bounds overlap <paramref name="box"/>.</summary>
    public void Query(in Aabb box, int stamp, List<Collider> result)
    {
        foreach (var c in large)
        {
            if (c.QueryStamp != stamp)
            {
                c.QueryStamp = stamp;
                if (c.WorldBounds.Overlaps(box))
                {
                    result.Add(c);
                }
            }
        }
        // Equal counts mean that the buckets hold nothing.
        if (Count == large.Count)
        {
            return;
        }
        int x0 = Cell(box.Min.X), y0 = Cell(box.Min.Y), z0 = Cell(box.Min.Z);
        int x1 = Cell(box.Max.X), y1 = Cell(box.Max.Y), z1 = Cell(box.Max.Z);
        long cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1);
        if (cells > BucketCount || cells <= 0)
        {
            // A huge query: walk every bucket once instead.
            foreach (var list in buckets)
            {
                if (list is not null)
                {
                    Collect(list, box, stamp, result);
                }
            }
            return;
        }
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
            {
                for (var z = z0; z <= z1; z++)
                {
                    var list = buckets[Hash(x, y, z)];
                    if (list is not null)
                    {
                        Collect(list, box, stamp, result);
                    }
                }
            }
        }
    }

    private static void Collect(List<Collider> list, in Aabb box, int stamp, List<Collider> result)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.QueryStamp == stamp)
            {
                continue;
            }
            // Stamped before the test, so a rejected collider is not tested again from another
            // bucket.
            c.QueryStamp = stamp;
            if (c.WorldBounds.Overlaps(box))
            {
                result.Add(c);
            }
        }
    }

    public void Clear()
    {
        Array.Clear(buckets);
        large.Clear();
        Count = 0;
    }

    /// <summary>Cell coordinates of a point (for tests).</summary>
    public (int X, int Y, int Z) CellOf(Vector3 p) => (Cell(p.X), Cell(p.Y), Cell(p.Z));
}
