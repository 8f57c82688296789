namespace MoonGarden.Playtest;

/// <summary>
/// A fingerprint of how the battle stands: the same seed and the same input give the same one. It takes in what the
/// rules move (every creature, shot and sun, where it is and how much health it has, and the sun in hand) and nothing
/// that is only drawn, so that a new picture, label or piece of scenery leaves it as it was.
/// </summary>
public static class WorldHash
{
    private const ulong Offset = 14695981039346656037, Prime = 1099511628211;

    public static string Of(World world)
    {
        ulong hash = Offset;
        Mix(ref hash, (ulong)Time.Tick);
        if (SunManager.Instance.Exists())
            Mix(ref hash, (ulong)(uint)SunManager.Instance.SunCount);
        foreach (Scene scene in Scenes.Loaded)
        {
            Mix(ref hash, scene.Name);
            Walk(scene.Root, ref hash);
        }
        return hash.ToString("x16");
    }

    private static void Walk(Node node, ref ulong hash)
    {
        if (Counts(node, out int health))
        {
            Mix(ref hash, node.Name);
            Mix(ref hash, node.Active ? 1UL : 0);
            Vector2 position = node.LocalPosition;
            Mix(ref hash, BitConverter.SingleToUInt32Bits(position.X));
            Mix(ref hash, BitConverter.SingleToUInt32Bits(position.Y));
            Mix(ref hash, (ulong)(uint)health);
        }
        foreach (Node child in node.Children)
            Walk(child, ref hash);
    }

    // A creature, a shot or a sun: the things the rules move. Their pictures, and everything else, are not counted.
    private static bool Counts(Node node, out int health)
    {
        health = 0;
        if (node.Get<BiologyBase>() is { } creature)
        {
            health = creature.Health;
            return true;
        }
        return node.Get<BulletBase>() is not null || node.Get<Sun>() is not null;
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
