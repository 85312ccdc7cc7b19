/*
 * Keeps the active visuals in an unordered list and draws from a sorted copy rebuilt on each call.
 * Visuals join on activation and leave on deactivation. The first list is never sorted, because
 * each visual's SorterSlot is its index there.
 */
namespace Ringhold.Engine;

/// <summary>Keeps the running visuals and draws them back to front.</summary>
internal sealed class VisualSorter
{
    private readonly List<Visual> visuals = [];
    private readonly List<Entry> sorted = [];
    private long sequence;

    public void Add(Visual visual)
    {
        visual.SorterSlot = visuals.Count;
        visual.Sequence = sequence++;
        visuals.Add(visual);
    }

    public void Remove(Visual visual)
    {
        // The last visual fills the gap, so nothing is searched or shifted, but its slot must
        // follow it.
        var last = visuals[^1];
        visuals[visual.SorterSlot] = last;
        last.SorterSlot = visual.SorterSlot;
        visuals.RemoveAt(visuals.Count - 1);
    }

    public void Draw(DrawList list, Camera camera)
    {
        sorted.Clear();
        foreach (var visual in visuals)
        {
            var depth = visual.Layer == DrawLayer.Actors ? -visual.Node.Position.Y : 0f;
            // Layers lie 2^32 apart, more than the whole int range, so even a negative order stays
            // within its layer.
            sorted.Add(new Entry(((long)visual.Layer << 32) + visual.Order, depth, visual));
        }

        sorted.Sort();
        var worldToScreen = camera.PictureTransform;
        foreach (var entry in sorted)
        {
            entry.Visual.Draw(list, worldToScreen);
        }
    }

    private readonly record struct Entry(long Plane, float Depth, Visual Visual) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            if (Plane != other.Plane)
            {
                return Plane.CompareTo(other.Plane);
            }

            var byDepth = Depth.CompareTo(other.Depth);
            // List.Sort is unstable; without the sequence, equals could swap between frames.
            return byDepth != 0 ? byDepth : Visual.Sequence.CompareTo(other.Visual.Sequence);
        }
    }
}
