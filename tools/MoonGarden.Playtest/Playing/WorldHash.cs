namespace MoonGarden.Playtest;

/// <summary>A fingerprint of where everything stands: the same seed and the same input give the same one.</summary>
public static class WorldHash
{
    private const ulong Offset = 14695981039346656037, Prime = 1099511628211;

    public static string Of(World world)
    {
        ulong hash = Offset;
        Mix(ref hash, (ulong)Time.Tick);
        foreach (Scene scene in Scenes.Loaded)
        {
            Mix(ref hash, scene.Name);
            Walk(scene.Root, ref hash);
        }
        return hash.ToString("x16");
    }

    // Names, switches, places and the health of every creature: what the rules of the game move.
    private static void Walk(Node node, ref ulong hash)
    {
        Mix(ref hash, node.Name);
        Mix(ref hash, node.Active ? 1UL : 0);
        Vector2 position = node.LocalPosition;
        Mix(ref hash, BitConverter.SingleToUInt32Bits(position.X));
        Mix(ref hash, BitConverter.SingleToUInt32Bits(position.Y));
        if (node.Get<BiologyBase>() is { } creature)
            Mix(ref hash, (ulong)(uint)creature.Health);
        foreach (Node child in node.Children)
            Walk(child, ref hash);
    }

    private static void Mix(ref ulong hash, string text)
    {
        foreach (char c in text)
            Mix(ref hash, c);
    }

    private static void Mix(ref ulong hash, ulong value)
    {
        for (int i = 0; i < 8; i++, value >>= 8)
            hash = (hash ^ (value & 0xff)) * Prime;
    }
}
