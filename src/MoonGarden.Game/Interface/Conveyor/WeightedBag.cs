namespace MoonGarden.Game;

/// <summary>
/// Draws plants from a weighted pool without putting them back: every run through the bag gives each entry as often as its
/// weight, in random order, and then the bag is refilled from the pool.
/// </summary>
public sealed class WeightedBag
{
    private List<ConveyorWeight> _pool = [];
    private readonly List<ConveyorWeight> _bag = [];

    public IReadOnlyList<ConveyorWeight> Pool => _pool;

    /// <summary>Takes another pool, emptying the old list in place, and refills the bag from it.</summary>
    public void SetPool(List<ConveyorWeight> pool)
    {
        if (!ReferenceEquals(pool, _pool))
            _pool.Clear();
        _pool = pool;
        Reset();
    }

    /// <summary>The bag holds a copy of every entry of the pool again, with its full weight.</summary>
    public void Reset()
    {
        _bag.Clear();
        _bag.AddRange(_pool.Select(entry => new ConveyorWeight(entry.plantName, [.. entry.ability], entry.weight)));
    }

    /// <summary>One draw; the pool's first entry when nothing in the bag has weight left.</summary>
    public ConveyorWeight Draw()
    {
        if (_bag.Count == 0)
            Reset();
        int point = _bag.Sum(entry => entry.weight) is var total and > 0 ? Rng.Range(0, total) : 0;
        foreach (ConveyorWeight entry in _bag)
        {
            if (point < entry.weight)
            {
                if (entry.weight <= 1)
                    _bag.Remove(entry);
                else
                    entry.weight--;
                return entry;
            }

            point -= entry.weight;
        }

        return _pool[0];
    }
}
