namespace MoonGarden.Game;

/// <summary>The mine's looks: a battle mine starts buried, a preview shows it risen.</summary>
public sealed class PotatoMineShape : PlantShapeBase
{
    private static readonly ParticleStyle Clods = new("Particle/Dot")
    {
        Burst = 8, Area = new(0.6f, 0.3f), Life = (0.5f, 0.8f), Speed = (1.2f, 2.4f), Direction = (30, 150),
        Size = (0.4f, 0.7f), Gravity = 7, Fade = (0, 0.5f),
        Colors = [Color.Hex("#d9a85c"), Color.Hex("#a5713a"), Color.Hex("#8a4a34")],
    };

    protected override ParticleStyle WiltParticles => Clods;

    public override void UpgradeShape()
    {
        // A mine of the buried path shows itself buried, in a preview too.
        _animator.SetFloat("IdleType", _plantBase.GetPreview() && _plantBase.Ability[1] <= 0 ? 0 : 1);
        // The charged stage rises with its rods and lamp, the tower more slowly; "00" keeps the plain rise.
        string stage = _plantBase.GetAbilityShape();
        if (stage != "00")
            _animator.SetFloat("RiseType", stage switch { "12" => 2, "13" => 3, _ => 1 });
        base.UpgradeShape();
    }

    protected override bool HasSkill(string look) => look is "22" or "23";
}
