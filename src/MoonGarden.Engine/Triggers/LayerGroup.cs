using System.Runtime.InteropServices;

namespace MoonGarden.Engine;

/// <summary>The enabled areas of one layer in one scene, kept in order of their left edges.</summary>
internal sealed class LayerGroup
{
    private readonly List<Entry> _entries = [];

    public Span<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public void Add(Area area) => _entries.Add(new Entry { Area = area });

    public void Remove(Area area)
    {
        int index = 0;
        while (_entries[index].Area != area)
            index++;
        _entries.RemoveAt(index);
    }

    /// <summary>Reads where every area is now. Little moves between steps, so an insertion sort is all but free.</summary>
    public void Measure()
    {
        Span<Entry> entries = Entries;
        for (int i = 0; i < entries.Length; i++)
        {
            Entry entry = entries[i];
            entry.Outline = entry.Area.Outline;
            Rect bounds = entry.Outline.Bounds;
            entry.Travel = entry.Area is { Sweeps: true, LastCenter: { } last } ? bounds.Center - last : Vector2.Zero;
            entry.Reach = entry.Travel == Vector2.Zero ? bounds : bounds.Union(bounds.Shifted(-entry.Travel));
            entry.Area.LastCenter = bounds.Center;

            int at = i;
            for (; at > 0 && entries[at - 1].Reach.XMin > entry.Reach.XMin; at--)
                entries[at] = entries[at - 1];
            entries[at] = entry;
        }
    }

    public struct Entry
    {
        public Area Area;
        public Outline Outline;

        /// <summary>How far a sweeping area came since the last step.</summary>
        public Vector2 Travel;

        /// <summary>Everything it touched on that way.</summary>
        public Rect Reach;
    }
}
