namespace MoonGarden.Game;

/// <summary>The sunflower's looks: its stage's idle, the lantern held up as it glows and makes sun, its throw and its song.</summary>
public sealed class SunFlowerShape : PlantShapeBase
{
    private static readonly ParticleStyle Petals = new("Particle/Petal")
    {
        Burst = 8, Area = new(0.7f, 0.5f), Life = (0.6f, 0.9f), Speed = (1, 2.2f), Direction = (20, 160),
        Size = (0.5f, 0.8f), Spin = (-300, 300), Gravity = 5, Drag = 0.8f, Fade = (0, 0.5f),
        Colors = [Color.Hex("#ffd84a"), Color.Hex("#f5a52e"), Color.Hex("#7cc353")],
    };

    // The notes that rise about a singing flower, a few a second while the song lasts.
    private static readonly ParticleStyle Notes = new("Particle/Star")
    {
        Rate = 4, Area = new(0.8f, 0.3f), Life = (1, 1.5f), Speed = (0.6f, 1.2f), Direction = (70, 110),
        Size = (0.25f, 0.4f), Spin = (-60, 60), Gravity = -0.5f, Fade = (0.3f, 0.6f), Duration = 15,
        Colors = [Color.Hex("#ffe27a"), Color.Hex("#ff9fc0"), Color.Hex("#9fd6ff")],
    };

    protected override ParticleStyle WiltParticles => Petals;

    /// <summary>The variant of "IdleType" that a stage stands in.</summary>
    public static float IdleOf(string stage) => stage switch
    {
        "13" => 1,
        "33" => 2,
        _ => 0,
    };

    public override void UpgradeShape()
    {
        string code = _plantBase.GetAbilityShape();
        _animator.SetFloat("IdleType", IdleOf(code));

        if (code is "22" or "23" && !_plantBase.GetPreview())
        {
            _animator.SetFloat("SkillType", code == "23" ? 1 : 0);
            if (SkillList.Instance.Exists())
                _plantBase.SetSkill(SkillList.Instance.CreateSkill(_plantBase));
        }

        // The witches throw only while a zombie can be aimed at.
        if (code is "32" or "33")
            _plantBase.SetAttackCondition(AttackCondition.Audience);

        base.UpgradeShape();
    }

    /// <summary>Glows and lifts the lantern; the flower makes its sun at the height of it.</summary>
    public void Offer()
    {
        Run(Glow());
        _animator.SetTrigger("Offer");
    }

    /// <summary>Notes rise about the flower for as long as its song runs.</summary>
    public void Sing()
    {
        Node notes = Node.Child("Notes", 0, 1.2f);
        notes.Add(new Particles(Notes) { Layer = SortingLayer.Subject, Order = 9000, RemovesNode = true });
    }
}
