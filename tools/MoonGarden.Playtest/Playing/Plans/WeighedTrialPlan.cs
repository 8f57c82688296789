namespace MoonGarden.Playtest;

/// <summary>A chosen-card trial whose plan weighs its next planting against its next upgrade: one look decides both.</summary>
public abstract class WeighedTrialPlan : ChosenTrialPlan
{
    protected sealed override (string Card, int X, int Y)? NextPlanting()
    {
        Decide(out (string, int, int)? planting, out _);
        return planting;
    }

    protected sealed override (PlantBase, int, int)? Wish()
    {
        Decide(out _, out (PlantBase, int, int)? upgrade);
        return upgrade;
    }

    /// <summary>The planting or the upgrade that is due, whichever comes first; neither while the sun is saved for it.</summary>
    protected abstract void Decide(out (string Card, int X, int Y)? planting, out (PlantBase, int, int)? upgrade);
}
