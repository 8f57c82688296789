using System.Runtime.InteropServices;

namespace MoonGarden.Engine;

/// <summary>Finds the overlapping areas of one scene, by sweeping each pair of meeting layers from left to right.</summary>
internal sealed class TriggerSpace
{
    /// <summary>The gap between the places at which a sweeping area is tried: less than any area is wide.</summary>
    private const float SweepStride = 0.1f;

    private readonly OrderedDictionary<TriggerLayer, LayerGroup> _groups = [];
    private readonly Dictionary<long, Contact> _contacts = [];
    private readonly List<Contact> _begun = [];
    private readonly List<Contact> _ended = [];

    // Areas come and go with every bullet; their lists of what they touch are handed on rather than grown anew.
    private readonly Stack<List<Area>> _spareLists = [];
    private int _step;
    private bool _closed;

    public void Add(Area area)
    {
        if (!_groups.TryGetValue(area.Layer, out LayerGroup? group))
            _groups[area.Layer] = group = new LayerGroup();
        area.LastCenter = null;
        area.Touching = _spareLists.TryPop(out List<Area>? spare) ? spare : [];
        group.Add(area);
    }

    public void Remove(Area area)
    {
        if (_closed)
            return;

        _groups[area.Layer].Remove(area);
        area.LastCenter = null;
        while (area.Touching.Count > 0)
            End(area, area.Touching[^1]);
        if (area.Touching != Area.NotInSpace)
            _spareLists.Push(area.Touching);
        area.Touching = Area.NotInSpace;
    }

    /// <summary>The scene is going: nobody needs to hear of the exits.</summary>
    public void Close() => _closed = true;

    public void Step()
    {
        _step++;
        foreach ((_, LayerGroup group) in _groups)
            group.Measure();

        foreach ((TriggerLayer layer, LayerGroup group) in _groups)
        {
            foreach (TriggerLayer partner in layer.Partners)
            {
                if (_groups.TryGetValue(partner, out LayerGroup? others))
                    FindPairs(group.Entries, others.Entries);
            }
        }

        foreach (Contact contact in _contacts.Values)
        {
            if (contact.Step != _step)
                _ended.Add(contact);
        }

        _ended.Sort();
        _begun.Sort();
        foreach (Contact contact in _ended)
            End(contact.A, contact.B);
        foreach (Contact contact in _begun)
            Begin(contact);
        _ended.Clear();
        _begun.Clear();
    }

    public List<Area> OverlapCircle(Vector2 center, float radius, TriggerLayer layer)
    {
        List<Area> found = [];
        if (!_groups.TryGetValue(layer, out LayerGroup? group))
            return found;

        var circle = new Outline(Rect.Around(center, new Vector2(2 * radius)), IsRound: true);
        foreach (ref LayerGroup.Entry entry in group.Entries)
        {
            if (circle.Overlaps(entry.Area.Outline))
                found.Add(entry.Area);
        }

        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return found;
    }

    /// <summary>The nearest area under a point whose node wants the pointer; of equally near ones, the newest.</summary>
    public Area? Pick(Vector2 point)
    {
        Area? best = null;
        foreach ((_, LayerGroup group) in _groups)
        {
            foreach (ref LayerGroup.Entry entry in group.Entries)
            {
                Area area = entry.Area;
                if (area.Node.HasPointerTarget && area.Outline.Contains(point)
                    && (best is null || (area.Node.Z, -area.Id).CompareTo((best.Node.Z, -best.Id)) < 0))
                {
                    best = area;
                }
            }
        }

        return best;
    }

    private static long KeyOf(Area a, Area b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    /// <summary>How far through this step the two first touched, from 0 to 1; negative if they did not.</summary>
    private static float TimeOfContact(in LayerGroup.Entry a, in LayerGroup.Entry b)
    {
        Vector2 travel = a.Travel - b.Travel;
        int tries = travel == Vector2.Zero ? 1 : (int)(travel.Length() / SweepStride) + 1;
        for (int i = 1; i <= tries; i++)
        {
            float time = (float)i / tries;
            if (a.Outline.Shifted(travel * (time - 1)).Overlaps(b.Outline))
                return time;
        }

        return -1;
    }

    // Whichever of the two next entries starts further left is tried against all of the other side that start within it.
    private void FindPairs(Span<LayerGroup.Entry> these, Span<LayerGroup.Entry> those)
    {
        while (!these.IsEmpty && !those.IsEmpty)
        {
            if (those[0].Reach.XMin < these[0].Reach.XMin)
            {
                Span<LayerGroup.Entry> swap = these;
                these = those;
                those = swap;
            }

            ref LayerGroup.Entry first = ref these[0];
            (float right, float bottom, float top) = (first.Reach.XMax, first.Reach.YMin, first.Reach.YMax);
            foreach (ref LayerGroup.Entry other in those)
            {
                if (other.Reach.XMin > right)
                    break;
                if (other.Reach.YMin <= top && other.Reach.YMax >= bottom)
                    Try(first, other);
            }

            these = these[1..];
        }
    }

    private void Try(in LayerGroup.Entry a, in LayerGroup.Entry b)
    {
        float time = TimeOfContact(a, b);
        if (time < 0)
            return;

        long key = KeyOf(a.Area, b.Area);
        ref Contact known = ref CollectionsMarshal.GetValueRefOrNullRef(_contacts, key);
        if (!System.Runtime.CompilerServices.Unsafe.IsNullRef(ref known))
            known.Step = _step;
        else if (a.Area.Id < b.Area.Id)
            _begun.Add(new Contact(a.Area, b.Area, key, time) { Step = _step });
        else
            _begun.Add(new Contact(b.Area, a.Area, key, time) { Step = _step });
    }

    private void Begin(Contact contact)
    {
        (Area a, Area b) = (contact.A, contact.B);

        // An earlier call of this step may have switched one off. If it is on again, the next step reports it.
        if (a.LastCenter is null || b.LastCenter is null || !_contacts.TryAdd(contact.Key, contact))
            return;

        a.Touching.Add(b);
        b.Touching.Add(a);
        Tell(a, b, entered: true);

        // The second side hears of it even if the first has ended it, as a spent bullet does; then it hears the exit last.
        Tell(b, a, entered: true);
        if (!_contacts.ContainsKey(contact.Key))
            Tell(b, a, entered: false);
    }

    private void End(Area a, Area b)
    {
        if (!_contacts.Remove(KeyOf(a, b)))
            return;

        a.Touching.Remove(b);
        b.Touching.Remove(a);
        Tell(a, b, entered: false);
        Tell(b, a, entered: false);
    }

    private static void Tell(Area area, Area other, bool entered)
    {
        List<Component> components = area.Node.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning)
                continue;
            if (entered)
                components[i].OnTriggerEnter(other);
            else
                components[i].OnTriggerExit(other);
        }
    }

    private record struct Contact(Area A, Area B, long Key, float Time) : IComparable<Contact>
    {
        /// <summary>The last step that found the two together.</summary>
        public int Step { get; set; }

        public readonly int CompareTo(Contact other) => (Time, Key).CompareTo((other.Time, other.Key));
    }
}
