namespace MoonGarden.Game;

/// <summary>Rolls a burning straw bale in from the right along a row.</summary>
internal static class Straw
{
    public const int Damage = 100;

    public static void Roll(int row)
    {
        if (!EffectManager.Instance.Exists())
            return;
        Node straw = EffectManager.Instance.Create("FlameStraw", new Vector2(10, GameLevelList.GetZombiePosition(row)),
            SubjectLayer.GetZombieLayer(row, 0));
        straw.Get<IRowHazard>()?.Init(row, Damage);
    }
}
