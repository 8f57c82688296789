namespace MoonGarden.Game;

/// <summary>The content of one save file. Property names are the keys of the stored JSON, in their order.</summary>
public abstract record SaveRecord<T> where T : SaveRecord<T>
{
    /// <summary>A copy that shares nothing, with an empty value wherever a hand-edited file said null.</summary>
    public abstract T Copy();

    protected static List<string> CopyOf(List<string>? names) => names?.FindAll(name => name is not null) ?? [];
}
