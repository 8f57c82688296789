/*
 * Sets the parts of the open panel that depend on whether it shows a plant or a card. Unfold calls
 * SkillModeState, LockState and ResetState once it has stored _plantBase and _card, since each
 * reads one of them. The tokens and the R and T keys then come in through OnClickLock and
 * OnClickReset, which do nothing without a card.
 */
namespace MoonGarden.Game;

// The skill-mode line of a planted plant, and the lock and reset of an upgraded card.
public sealed partial class Upgrade
{
    public void SkillModeState()
    {
        bool shown = _plantBase is not null && _plantBase.PlantData.skillCooldown > 0 && GameLevelList.gameplayType != GameplayType.Zombie;
        _layout.ShowSkillMode(shown);
        if (shown)
            SkillModeChange(_plantBase!.GetSkillMode());
    }

    /// <summary>
    /// Stores the mode in the panel and the plant together; on opening, SkillModeState passes the
    /// plant's own mode back in, so only the text changes.
    /// </summary>
    public void SkillModeChange(SkillMode skillMode)
    {
        _skillModeData = skillMode;
        _plantBase?.SetSkillMode(skillMode);
        string text = skillMode switch
        {
            SkillMode.Manual => "手动释放技能",
            SkillMode.Automatic => "自动释放技能",
            _ => "智能释放技能",
        };
        _layout.ModeText.Text = _layout.ModeShade.Text = text;
    }

    /// <summary>An upgraded card shows its lock; under a level without upgrades only the mascot's does.</summary>
    private bool CardControlsShown() =>
        _card is not null && _card.GetAbilityShape() != "00" && (!GameLevelList.Level.noUpgrade || _card.BiologyName == "Quincelet");

    public void LockState()
    {
        // This flag also decides whether Update listens for R.
        _layout.Lock.Node.Active = CardControlsShown();
        if (_layout.Lock.Node.Active)
            SetLockImage();
    }

    public void ResetState() => _layout.Reset.Node.Active = CardControlsShown();

    public void SetLockImage() =>
        _layout.Lock.Picture = Assets.Picture(_card?.GetLock() == true ? "Interface/Upgrades/Token#Locked" : "Interface/Upgrades/Token#Unlocked");

    public void OnClickLock()
    {
        if (_card is null)
            return;
        _card.SetLock(!_card.GetLock());
        SetLockImage();
        _layout.Lock.Node.TweenPunchScale(new Vector2(0.2f), 0.3f, swings: 2).InRealTime();
        Tool.PlaySound("Tap");
    }

    public void OnClickReset()
    {
        if (_card is null)
            return;
        _card.ResetCard();
        Tool.PlaySound("Tap");
    }
}
