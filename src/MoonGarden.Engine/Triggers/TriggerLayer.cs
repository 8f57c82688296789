namespace MoonGarden.Engine;

/// <summary>A kind of trigger area. Two areas notice each other only if their layers meet.</summary>
public sealed class TriggerLayer(string name)
{
    private readonly List<TriggerLayer> _partners = [];

    /// <summary>Meets nothing: for areas that only the pointer finds.</summary>
    public static TriggerLayer None { get; } = new("None");

    /// <summary>Each meeting is listed once, by the layer that declared it.</summary>
    internal List<TriggerLayer> Partners => _partners;

    /// <summary>Lets this layer meet others, and so them this.</summary>
    public TriggerLayer Meeting(params TriggerLayer[] others)
    {
        _partners.AddRange(others);
        return this;
    }

    public override string ToString() => name;
}
