namespace MoonGarden.Tests;

/// <summary>The message of a dialog or a prompt is shown at its own size, and shrinks only when it would not fit.</summary>
public sealed class WindowTextTests : FrontendTest
{
    private const string Long = "这是一段很长很长的话，长到一行放不下，两行也放不下，三行还是放不下，要一直写下去，直到窗口里再也装不下为止，看它会不会缩小字号，好好地待在窗口之内。";

    [Theory]
    [InlineData(false, "游戏结束")]
    [InlineData(false, Long)]
    [InlineData(true, "生存模式暂未开放，敬请期待！")]
    [InlineData(true, Long)]
    public void AMessageKeepsItsSizeWhileItFitsAndShrinksIntoItsBoxWhenItDoesNot(bool prompt, string message)
    {
        Open(HomeManager.SceneName);
        Node window = prompt ? PromptWindow.Show(message).Node : DialogWindow.Show(message, null, null, "确定", "取消").Node;
        Label label = window.GetAll<Label>().Single(label => label.Text == message);

        Vector2 shown = label.TextSize;
        Assert.True(label.Size.Y > 0, "the message has a box to fit in");
        Assert.InRange(shown.Y, 0, label.Size.Y);
        if (message != Long)
            Assert.Equal(label.FontSize, shown.Y, 0.01f);
        else
            Assert.True(shown.Y > label.FontSize * 2, "a long message wraps onto several lines");
    }
}
