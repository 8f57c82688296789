namespace MoonGarden.Game;

/// <summary>A seed card: cools down, is paid for with sun, and is handed to the cursor to plant.</summary>
public sealed class Card : Component
{
    public CardType _cardType;

    /// <summary>The plant's or zombie's kind name.</summary>
    public string _biologyName = "";
    public PlantType _plantType;

    /// <summary>Seconds.</summary>
    public float _cooldown;
    public int _sun;
    public List<int> _ability = [0, 0, 0];
    public string _abilityShape = "00";

    /// <summary>Planting it costs no sun.</summary>
    public bool _freeSun;

    /// <summary>A one-use card, gone once planted.</summary>
    public bool _plantingDestory;

    /// <summary>A prop card, planted at the cursor's x.</summary>
    public bool _isProp;

    /// <summary>The cursor holds this card.</summary>
    public bool _prePlanting;

    public event Action<Card>? OnCardDestroyed;

    public bool IsCooldownComplete => true;

    public bool IsSunEnough => true;

    public void SetCardColor() { }

    public void OnClickDown(bool aggressive = false) { }

    public void StartCooldown(float cooldownTime) { }

    public void OnCardPlanted() { }

    public void InvokeOnCardDestroyed() => OnCardDestroyed?.Invoke(this);

    public void SetPrePlanting(bool prePlanting)
    {
        _prePlanting = prePlanting;
        SetCardColor();
    }
}
