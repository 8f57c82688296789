/*
 * Lets the player pick one of three difficulties and hands the pick to a callback. Build lays out
 * the choices and adds the component; Show creates a window from the template and calls Init,
 * which starts from the difficulty held in GeneralCache. A click on a choice only changes
 * CurrentDifficulty and redraws. Confirming passes that value on and destroys the window, while
 * closing destroys it without a call, so storing the choice is up to the caller.
 */
namespace MoonGarden.Game;

/// <summary>The choice of casual, standard or nightmare, handed back to the caller on confirm.</summary>
public sealed class DifficultyWindow : Component
{
    public const string TemplateName = "Window/Difficulty";

    private const float Width = 1400;
    private const float Height = 860;

    /// <summary>Names as the battle's stage title shows them, for -1, 0 and 1.</summary>
    public static readonly IReadOnlyList<string> Names = ["休闲", "标准", "噩梦"];

    /// <summary>
    /// Both arrays are indexed by difficulty + 1, so -1, 0 and 1 sit at 0, 1 and 2.
    /// </summary>
    private readonly Image[] _images;
    private readonly Label[] _texts;
    private Action<int>? _onConfirmCallback;

    private DifficultyWindow(Image[] images, Label[] texts) => (_images, _texts) = (images, texts);

    public int CurrentDifficulty { get; private set; }

    public static DifficultyWindow Show(Action<int>? onConfirm, Node? parent = null)
    {
        var window = Tool.PrefabGet(TemplateName).Create<DifficultyWindow>(parent ?? Screen.WindowParent());
        window.Init(onConfirm);
        return window;
    }

    public void Init(Action<int>? onConfirmCallback)
    {
        _onConfirmCallback = onConfirmCallback;
        CurrentDifficulty = GeneralCache.GetGameDifficulty();
        SetSelectedDifficultyImage();
    }

    /// <summary>
    /// Despite its name, the argument is the new setting itself and not a step from the current
    /// one.
    /// </summary>
    public void OnClickChangeDifficulty(int direction)
    {
        FrontSound.Tap();
        CurrentDifficulty = direction;
        SetSelectedDifficultyImage();
    }

    public void OnClickConfirm()
    {
        FrontSound.Tap();
        _onConfirmCallback?.Invoke(CurrentDifficulty);
        Node.Destroy();
    }

    public void OnClickClose()
    {
        FrontSound.ButtonClick();
        Node.Destroy();
    }

    /// <summary>The picture of one setting, chosen or not, as "Home/" + tens + ones.</summary>
    public static string Picture(int difficulty, bool selected) => $"Home/{difficulty + 2}{(selected ? 2 : 1)}";

    /// <summary>Any setting other than -1 and 1 shows as standard.</summary>
    public void SetSelectedDifficultyImage()
    {
        // The fallback touches the display only: a stored 2 shows as standard, yet confirming
        // without a click still hands back 2.
        int selected = CurrentDifficulty is -1 or 1 ? CurrentDifficulty : 0;
        for (int difficulty = -1; difficulty <= 1; difficulty++)
        {
            bool chosen = difficulty == selected;
            _images[difficulty + 1].Picture = Tool.SpriteGet(Picture(difficulty, chosen));
            _texts[difficulty + 1].Node.Active = chosen;
            // Moves the parent rather than the image, so the caption below rises with the picture;
            // the chosen one stands 20 units higher.
            _images[difficulty + 1].Node.Parent!.LocalPosition = new Vector2(difficulty * 420, chosen ? 150 : 130);
        }
    }

    internal static void Build(Node node)
    {
        Node sheet = WindowFrame.Sheet(node, Width, Height);
        WindowFrame.Title(sheet, "选择难度", Height);
        // The click handlers need the window before it exists, so they capture this variable and
        // read it when clicked, after it has been set below.
        DifficultyWindow? window = null;
        var images = new Image[3];
        var texts = new Label[3];
        for (int difficulty = -1; difficulty <= 1; difficulty++)
        {
            // A for loop has one variable shared by its lambdas; without this copy each choice
            // would pass 2, the value left when the loop ends.
            int value = difficulty;
            Node choice = sheet.Child("Choice", difficulty * 420, 130);
            Image image = choice.Image(Picture(difficulty, false), 0, 0, 280, 300).Named(Names[difficulty + 1]);
            image.OnClick(() => window!.OnClickChangeDifficulty(value));
            image.Node.Add(new ButtonSound());
            choice.Caption(Names[difficulty + 1], 44, 0, -190);
            images[difficulty + 1] = image;
            // The three descriptions share one spot, and SetSelectedDifficultyImage keeps just the
            // chosen one active.
            texts[difficulty + 1] = sheet.Text(HelpTexts.Difficulty[difficulty + 1], 32, 0, -215, width: Width - 240);
        }

        window = node.Add(new DifficultyWindow(images, texts));
        WindowFrame.Button(sheet, "确定", 0, -Height / 2 + 80, window.OnClickConfirm, look: "Green", width: 280);
        WindowFrame.CloseButton(sheet, Width, Height, window.OnClickClose);
    }
}
