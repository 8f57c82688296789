namespace MoonGarden.Game;

/// <summary>The mine's figure, clips and ranges, one template a stage.</summary>
internal sealed class PotatoMineTemplate : IContent
{
    /// <summary>
    /// A zombie sets it off when its feet are about on the mine, or when it stops in front to bite it: a biter's body stands
    /// some 0.65 ahead of the mine. The blast reaches a little beyond its own cell.
    /// </summary>
    private static readonly Vector2 TriggerSize = new(1.2f, 0.8f), TriggerCentre = new(0.35f, 0.4f);
    private static readonly Vector2 BlastSize = new(1.9f, 1.2f), BlastCentre = new(0, 0.5f);

    /// <summary>The charged stages' bolts reach about three cells ahead and one behind, in their own row and the two beside it.</summary>
    private static readonly Vector2 BoltSize = new(5.5f, 4.2f), BoltCentre = new(1.35f, 0.6f);

    /// <summary>The lamp on its stalk, and on the tower of the top stage, from the feet.</summary>
    private static readonly Vector2 Lamp = new(0.08f, 1.26f), TowerLamp = new(0.1f, 1.68f);

    private static readonly string[] Stages = ["00", "11", "12", "13", "21", "22", "23", "31", "32", "33"];

    // Risen: it sits and breathes; the lamp bobs on its stalk, and a charged mine crackles.
    private static readonly Clip Armed = Clip.Looping(1.8f)
        .Breathe("body", 0.03f)
        .Sway("stalk", 6, phase: 0.2f)
        .Sway("lamp", -5, phase: 0.4f)
        .Pulse("shadow", 0.03f)
        .Blink("eyes", at: 1.2f)
        .Bob("orbs", 0, 6, cycles: 2)
        .Flicker("sparks", 0.15f, 1, cycles: 5)
        .Spin("arrows", 0.2f)
        .Sway("hat", 4, phase: 0.3f)
        .Hide("mound");

    // Buried: only the mound and the stalk's tip show, and the mound heaves a little as it digs in.
    private static readonly Clip Buried = Clip.Looping(2.2f)
        .Hide("body eyes stalk lamp")
        .Show("mound")
        .Scale("mound", (0, 1, 1), (0.5f, 1.02f, 0.97f), (1.1f, 1, 1.03f), (1.6f, 0.99f, 1), (2.2f, 1, 1))
        .Pulse("shadow", 0.02f);

    // Pushes up out of the mound: the potato grows from its feet, the dirt falls away, and it settles with a bounce.
    private static readonly Clip Rising = Clip.Lasting(1.5f)
        .Show("mound", 0, 0.6f)
        .Scale("mound", (0, 1, 1), (0.3f, 1.1f, 1.2f), (0.6f, 1.3f, 0.3f))
        .Scale("body", (0, 1, 0.05f), (0.45f, 0.9f, 0.4f), (0.9f, 0.95f, 1.15f), (1.15f, 1.05f, 0.93f), (1.5f, 1, 1))
        .Scale("eyes", (0.9f, 1, 0.2f), (1.1f, 1, 1))
        .Turn("stalk", (0.6f, -14), (1, 10), (1.3f, -4), (1.5f, 0));

    // A charged mine comes up with its rods snapping open, crackling, and its lamp flashes once it stands.
    private static readonly Clip RisingCharged = Rising
        .Scale("rods", (0, 1, 0), (0.9f, 1, 0), (1.1f, 1.1f, 1.25f), (1.3f, 1, 1))
        .Show("sparks", 1, 1.5f)
        .Flicker("sparks", 0.2f, 1, cycles: 4)
        .Show("glow", 1.2f, 1.5f)
        .Grow("glow", (1.2f, 0.6f), (1.32f, 1.2f), (1.5f, 0.9f));

    // The tower mine rises slower at the top: its rods unfold in two steps and the lamp flashes twice.
    private static readonly Clip RisingTower = Rising
        .Scale("rods", (0, 1, 0), (0.8f, 1, 0), (0.95f, 1, 0.6f), (1.1f, 1, 0.55f), (1.25f, 1.1f, 1.2f), (1.4f, 1, 1))
        .Show("sparks", 0.9f, 1.5f)
        .Flicker("sparks", 0.2f, 1, cycles: 6)
        .Show("glow", 1.05f, 1.5f)
        .Grow("glow", (1.05f, 0.5f), (1.15f, 1), (1.25f, 0.6f), (1.35f, 1.25f), (1.5f, 0.9f));

    private static readonly Clip Alarm = Clip.Lasting(0.35f)
        .Breathe("body", 0.03f)
        .Show("glow", 0, 0.3f)
        .Grow("glow", (0, 0.6f), (0.12f, 1.15f), (0.3f, 0.9f))
        .Scale("lamp", (0, 1, 1), (0.1f, 1.2f, 1.2f), (0.3f, 1, 1))
        .Scale("eyes", (0, 1, 1), (0.1f, 1.15f, 1.2f), (0.35f, 1, 1))
        .Hide("mound");

    // A bolt leaves the lamp: it flares and the potato jolts; a buried one only shivers its mound.
    private static readonly Clip Discharge = Clip.Lasting(0.3f)
        .Show("glow", 0, 0.25f)
        .Grow("glow", (0, 1.3f), (0.25f, 0.8f))
        .Turn("stalk", (0, 0), (0.05f, -10), (0.15f, 8), (0.3f, 0))
        .Scale("body", (0, 1, 1), (0.05f, 1.06f, 0.94f), (0.3f, 1, 1))
        .Hide("mound");

    private static readonly Clip BuriedDischarge = Clip.Lasting(0.3f)
        .Hide("body eyes stalk lamp")
        .Show("mound")
        .Scale("mound", (0, 1, 1), (0.05f, 1.05f, 0.92f), (0.3f, 1, 1));

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Armed, Buried])
        .State("Rise", "RiseType", [Rising, Rising, RisingCharged, RisingTower], then: "Idle")
        .State("Alarm", Alarm, then: "Idle")
        .State("Discharge", "IdleType", [Discharge, BuriedDischarge], then: "Idle")
        .On("Rise", to: "Rise")
        .On("Alarm", to: "Alarm", from: "Idle")
        .On("Discharge", to: "Discharge", from: "Idle Alarm");

    // The plunger goes down at 0.3 s, the mound jumps, and the ground blast is on its way.
    private static readonly Clip Detonate = Clip.Lasting(0.8f)
        .Hide("body eyes stalk lamp")
        .Show("mound")
        .Move("plunger", (0, 0, 0), (0.2f, 0, 6), (0.3f, 0, -10), (0.6f, 0, -10), (0.8f, 0, 0))
        .Scale("mound", (0.3f, 1, 1), (0.38f, 1.08f, 1.15f), (0.5f, 0.97f, 0.95f), (0.8f, 1, 1))
        .Pulse("rings", 0.15f, cycles: 2)
        .At<PlantShapeBase>(0.3f, shape => shape.SkillRealize())
        .AtEnd<PlantShapeBase>(shape => shape.SkillEnd());

    // The buried path never rises, so its every look is the mound.
    private static readonly AnimationGraph StaysBuried = new AnimationGraph()
        .State("Idle", "IdleType", [Buried, Buried])
        .State("Discharge", BuriedDischarge, then: "Idle")
        .State("Skill", Detonate, then: "Idle")
        .On("Discharge", to: "Discharge", from: "Idle")
        .On("Skill", to: "Skill");

    public void Declare(Content content)
    {
        foreach (string stage in Stages)
        {
            bool bolts = stage is "12" or "13";
            content.Template("Plant/PotatoMine/" + stage, node => PlantRecipe.Build(
                node, "PotatoMine", "Plant/PotatoMine#" + stage, stage[0] == '2' ? StaysBuried : Moves,
                _ => new PotatoMine
                {
                    AttackRange = PlantRecipe.Area(node, "TriggerRange", TriggerSize, TriggerCentre),
                    ExtraRanges =
                    [
                        PlantRecipe.Area(node, "BlastRange", BlastSize, BlastCentre),
                        bolts ? PlantRecipe.Area(node, "BoltRange", BoltSize, BoltCentre, RangeType.AddRow) : null,
                    ],
                    AttackAnchors = [stage == "13" ? TowerLamp : Lamp],
                },
                new PotatoMineShape(), reachHeight: null));
        }
    }
}
