namespace MoonGarden.Game;

/// <summary>One blow. Receivers get their own copy, so they may rewrite it freely.</summary>
public record struct DamageData
{
    public DamageData(
        int damage = 0,
        List<HarmType>? harmTypes = null,
        DeathType deathType = DeathType.Normal,
        bool ignoreCorpse = false,
        List<string>? aliasName = null,
        int spore = 0,
        int fluorescence = 0,
        int impact = 1)
    {
        this.damage = damage;
        this.harmTypes = harmTypes ?? [];
        this.deathType = deathType;
        this.ignoreCorpse = ignoreCorpse;
        this.aliasName = aliasName ?? [];
        this.spore = spore;
        this.fluorescence = fluorescence;
        this.impact = impact;
    }

    /// <summary>-1 takes all that is left of the layer hit.</summary>
    public int damage;
    public List<HarmType>? harmTypes;
    public DeathType deathType;
    public bool ignoreCorpse;

    /// <summary>The relays this blow has passed through, so that linked creatures do not echo it for ever.</summary>
    public List<string>? aliasName;
    public int spore;
    public int fluorescence;
    public int impact;
}
