namespace MoonGarden.Playtest;

/// <summary>
/// The long tiers of the training that sends every family at once: its last waves are worth dozens of zombies each, more
/// than pea shooters can be bought for. A star fruit at its second stage fires five homing stars at its row every second,
/// for less sun than a pea shooter at its third: once the sunflowers are out, the sun goes to star fruits from a card
/// raised and locked there.
/// </summary>
public sealed class WholeAttackedPlan : RaisedCardPlan
{
    public override IEnumerable<string> Stages => ["WholeAttacked2", "WholeAttacked3"];

    protected override string Raised => "StarfruitGod";

    protected override int Level() => 2;

    protected override bool FromTheCard(PlantBase plant) => plant.PlantName == Raised;
}
