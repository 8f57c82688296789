namespace MoonGarden.Playtest;

/// <summary>The boss fights that are open battles: the queen's waves and the rice lord's, fought as any field is.</summary>
public sealed class BossFieldPlan : FieldPlan
{
    public override IEnumerable<string> Stages => ["HellQueen1", "HellQueen2", "StrangePlace1", "StrangePlace2", "StrangePlace3"];
}
