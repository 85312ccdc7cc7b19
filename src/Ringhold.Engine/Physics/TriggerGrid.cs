using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>
/// Finds the overlaps in which a trigger takes part. Triggers stay out of the solver: there they would need a dynamic
/// body each, and a screen-sized one would make every other contact dearer.
/// </summary>
internal sealed class TriggerGrid
{
    private const float CellSize = 2f;

    // The grid is centred on the origin. What lies beyond it shares the outermost cells.
    private const int Cells = 32;

    private readonly List<Entry>[] cells = [.. Enumerable.Range(0, Cells * Cells).Select(_ => new List<Entry>())];

    public void FindOverlaps(List<Collider> colliders, ReadOnlySpan<int> matrix, ContactBook contacts)
    {
        foreach (var collider in colliders)
        {
            if (collider.Body is not { Simulated: false })
            {
                Insert(collider, matrix);
            }
        }

        for (var cell = 0; cell < cells.Length; cell++)
        {
            Pair(cell, contacts);
            cells[cell].Clear();
        }
    }

    private static int Index(float coordinate) => Math.Clamp((int)(coordinate / CellSize + Cells / 2), 0, Cells - 1);

    private void Insert(Collider collider, ReadOnlySpan<int> matrix)
    {
        var bounds = collider.Bounds;
        var layer = collider.Node.Layer;
        var entry = new Entry(bounds, 1 << layer, matrix[layer], collider);
        for (var y = Index(bounds.Min.Y); y <= Index(bounds.Max.Y); y++)
        {
            for (var x = Index(bounds.Min.X); x <= Index(bounds.Max.X); x++)
            {
                cells[y * Cells + x].Add(entry);
            }
        }
    }

    private void Pair(int cell, ContactBook contacts)
    {
        var entries = CollectionsMarshal.AsSpan(cells[cell]);
        for (var i = 0; i < entries.Length; i++)
        {
            ref var a = ref entries[i];
            for (var j = i + 1; j < entries.Length; j++)
            {
                ref var b = ref entries[j];
                if ((a.Mask & b.LayerBit) == 0 || !a.Bounds.Overlaps(b.Bounds))
                {
                    continue;
                }

                // Two colliders can share many cells; the one that holds this corner speaks for them.
                var corner = Vector2.Max(a.Bounds.Min, b.Bounds.Min);
                if (Index(corner.Y) * Cells + Index(corner.X) == cell && Touch(a.Collider, b.Collider))
                {
                    contacts.Touch(a.Collider, b.Collider, solid: false);
                }
            }
        }
    }

    private static bool Touch(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && (a.Body is null || a.Body != b.Body) && a.Shape.Overlaps(b.Shape);

    private readonly record struct Entry(Rect Bounds, int LayerBit, int Mask, Collider Collider);
}
