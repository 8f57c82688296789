namespace MoonGarden.Game;

/// <summary>The ring of thorns that a thorned nut, great or small, scatters as it dies.</summary>
internal static class NutSpikes
{
    /// <param name="toxin">The toxin of each thorn on the third stage; the others carry none.</param>
    public static void Burst(Vector2 from, int gridY, int count, int damage, int durability, float size, bool toxic, int toxin)
    {
        if (!BulletManager.Instance.Exists())
            return;

        // Evenly round the circle, the first half a step above the row so that none flies flat along it.
        float step = MathF.Tau / count;
        for (int i = 0; i < count; i++)
        {
            float angle = step / 2 + i * step;
            var spike = new BulletData
            {
                bulletName = "Pea",
                image = toxic ? "SpikesToxin" : "Spikes",
                audioName = "Splat" + Rng.Range(1, 4),
                speed = 7,
                damage = damage,
                durability = durability,
                sizeOffset = new Vector2(size),
                shadowOffset = size,
                poison = toxic ? 10 : 0,
                toxin = toxic ? toxin : 0,
                harmTypes = [],
            };
            BulletManager.Instance.CreateBullet(spike, from, gridY, new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }
}
