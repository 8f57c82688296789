namespace MoonGarden.Game;

/// <summary>The pop-up windows, each an object template that its opener creates on a canvas.</summary>
internal sealed class WindowTemplates : IContent
{
    public void Declare(Content content)
    {
        content.Template(PromptWindow.TemplateName, PromptWindow.Build);
        content.Template(DialogWindow.TemplateName, DialogWindow.Build);
        content.Template(HelpWindow.TemplateName, HelpWindow.Build);
        content.Template(MechanismWindow.TemplateName, MechanismWindow.Build);
        content.Template(DifficultyWindow.TemplateName, DifficultyWindow.Build);
        content.Template(SetupWindow.TemplateName, SetupWindow.Build);
    }
}
