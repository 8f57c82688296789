/*
 * Builds a plant's card and holds its barred flag and copy count. Create lays out the nodes and
 * wires the presses; Init must follow, because the presses report to the window under plantName,
 * which is empty until then. The Set methods change only the card, while the click handlers change
 * the card and then pass the same change to the window.
 */
namespace MoonGarden.Game;

/// <summary>A plant's card in the custom editor: press it to bar or allow the plant, and set how many copies it deals.</summary>
public sealed class SandBoxPlant(CustomModeWindow window, Node disableObject, Label countText) : Component
{
    public const float Width = 200, Height = 250;

    public string plantName { get; private set; } = "";
    public bool isDisabled { get; private set; }
    public int count { get; private set; }

    public static SandBoxPlant Create(CustomModeWindow window, Node parent, IllustratedPlantData plant)
    {
        Image face = parent.Image("Interface/Cards/Card", 0, 0, Width - 40, Height - 70).Named(plant.plantName);
        face.Node.LocalPosition = Vector2.Zero;
        Node card = face.Node;
        card.Figure(AlmanacFigures.PlantPicture(plant.plantName), 0, 18, 120, 110);
        Label name = card.Text(plant.plantNickName, 24, 14, -62, Width - 84, 34);
        name.LeastFontSize = 22;

        Node barred = card.Child("Disabled");
        barred.Add(new Block(Width - 40, Height - 70) { Color = Color.Hex("#1a1218b0") });
        barred.Caption("已禁用", 32, 0, 10);

        // The counter hangs below the card: the face is 180 high, so its lower edge is at -90 and
        // the counter sits at -90 - 34 = -124.
        Node counter = card.Child("Count", 0, -(Height - 70) / 2 - 34);
        Label countText = counter.Caption("×1", 30, 0, 2, 80);
        SandBoxPlant component = card.Add(new SandBoxPlant(window, barred, countText));
        // The step buttons come after the component because their handlers call it.
        StepButton(counter, "-", -64, () => component.OnCountChanged(-1));
        StepButton(counter, "+", 64, () => component.OnCountChanged(1));
        // The handler reads isDisabled at the moment of the press, so one click target serves both
        // directions.
        face.OnClick(() =>
        {
            if (component.isDisabled)
                component.OnClickEnable();
            else
                component.OnClickDisable();
        });
        card.Add(new ButtonSound());
        return component;
    }

    private static void StepButton(Node parent, string sign, float x, Action onClick)
    {
        Button button = parent.Button(sign, x, 0, onClick, width: 56, height: 56, look: sign == "+" ? "Green" : "").Named(sign);
        button.Node.Add(new ButtonSound());
    }

    public void Init(string name, bool disabled, int copies)
    {
        plantName = name;
        SetCount(copies);
        SetDisabledState(disabled);
    }

    /// <summary>
    /// Takes the number as given; the window's range is applied in OnCountChanged, not here.
    /// </summary>
    public void SetCount(int copies)
    {
        count = copies;
        countText.Text = "×" + copies;
    }

    public void SetDisabledState(bool disabled)
    {
        isDisabled = disabled;
        disableObject.Active = disabled;
    }

    public void OnCountChanged(int step)
    {
        // At a limit the clamp returns the same number: with a maximum of 5, pressing + at 5 gives
        // 6, cut back to 5, which is still shown and sent to the window.
        int copies = Math.Clamp(count + step, window.MinPlantCount, window.MaxPlantCount);
        SetCount(copies);
        window.SetPlantCount(plantName, copies);
        SandboxKit.Tap();
    }

    public void OnClickDisable()
    {
        SetDisabledState(true);
        window.AddDisabledPlant(plantName);
        SandboxKit.Tap();
    }

    public void OnClickEnable()
    {
        SetDisabledState(false);
        window.RemoveDisabledPlant(plantName);
        SandboxKit.Tap();
    }
}
