namespace MoonGarden.Game;

/// <summary>
/// Shows the notices of the saves as prompts on whatever screen is up, one at a time. A fight waits under the prompt, as it
/// does under the pause menu, and goes on when the player has read it.
/// </summary>
internal sealed class SaveNoticeBoard : Component
{
    private PromptWindow? _shown;
    private string? _unread;
    private bool _pausedTheBattle;

    protected override void Update()
    {
        if (_shown is not null)
        {
            if (!_shown.Node.IsDoomed)
                return;
            // A scene change that took the prompt away before it was read brings it back on the next screen.
            if (!Scenes.Loaded.Contains(_shown.Node.Scene))
                _unread = _shown.Text;
            _shown = null;
            if (_pausedTheBattle && GameManager.Instance.Exists() && !GameManager.Instance.IsSettled)
                GameManager.Instance.Pause(false);
            _pausedTheBattle = false;
        }

        if (Scenes.Loaded.Count == 0 || (_unread is null && !SaveNotices.TryTake(out _unread)))
            return;
        _shown = PromptWindow.Show(_unread);
        _unread = null;
        if (GameManager.Instance.Exists() && !GameManager.Instance.IsPause && !GameManager.Instance.IsSettled)
        {
            GameManager.Instance.Pause(true);
            _pausedTheBattle = true;
        }
    }
}
