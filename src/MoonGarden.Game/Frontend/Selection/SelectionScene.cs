/*
 * Declares the challenge and puzzle screens from the same two steps: Place lays the scenery,
 * heading and way back, and Hang sets out one plaque for each entry of a mode list. A click on a
 * plaque passes its mode name to the manager's GoToLevelList, which either shows a prompt or opens
 * the level list. Adding a mode to a manager's list is therefore enough to give it a plaque.
 */
namespace MoonGarden.Game;

/// <summary>The challenge and puzzle screens: plaques of modes hung in a place, each with its mode's medal.</summary>
internal sealed class SelectionScene : IContent
{
    public void Declare(Content content)
    {
        content.Scene(SelectionScenes.Challenge, root =>
        {
            Node canvas = Place(root, "Scenery/Arena", "挑战模式");
            ChallengeManager manager = root.Add(new ChallengeManager());
            Hang(canvas, ChallengeManager.Modes, manager.GoToLevelList, columns: 5);
            Screen.Sign(canvas, "挑战列表", "BOSSChallenge", 700, -440,
                () => ButtonJump.ToSceneTap(SelectionScenes.ChallengeGrid), look: "Red", width: 360);
        });

        content.Scene(SelectionScenes.Puzzle, root =>
        {
            Node canvas = Place(root, "Scenery/Fair", "解谜模式");
            PuzzleManager manager = root.Add(new PuzzleManager());
            Hang(canvas, PuzzleManager.Modes, manager.GoToLevelList, columns: 3, scale: 1.3f);
        });
    }

    private static Node Place(Node root, string scenery, string heading)
    {
        Node canvas = Screen.Place(root, scenery);
        Screen.Heading(canvas, heading);
        Screen.Back(canvas, () => ButtonJump.ToSceneButtonClick(HomeManager.SceneName));
        return canvas;
    }

    private static void Hang(Node canvas, IReadOnlyList<string> modes, Action<string> open, int columns, float scale = 1.1f)
    {
        Node wall = canvas.Child("Plaques", 0, -30);
        // Rounds up, so a part-filled last row counts: 9 modes in 5 columns give (9 + 4) / 5 = 2
        // rows.
        int rows = (modes.Count + columns - 1) / columns;
        for (int i = 0; i < modes.Count; i++)
        {
            int row = i / columns, column = i % columns;
            // The last row may be shorter and is centred by its own count: with 9 modes, row 1
            // holds 4, so at scale 1.1 its first plaque sits at x = -1.5 * 290 * 1.1 = -478.5.
            int inRow = Math.Min(columns, modes.Count - row * columns);
            string mode = modes[i];
            (string title, string emblem) = mode.Length == 0 ? ("更多解谜", "StayTuned")
                : mode == ChallengeManager.StayTuned ? ("敬请期待", "StayTuned")
                : (ModelList.GetModelByName(mode).title, mode);
            float x = (column - (inRow - 1) / 2f) * 290 * scale, y = ((rows - 1) / 2f - row) * 350 * scale;
            Button plaque = Plaque.Create(wall, mode.Length == 0 ? "More" : mode, title, "Frontend/Emblem/" + emblem, x, y,
                () => open(mode), scale);
            // Only modes found in ModelList get a badge; it hangs on the button's parent, the node
            // that Plaque.Create named after the mode.
            if (ModelList.list.Any(model => model.name == mode))
                Badge.Pin(plaque.Node.Parent!, 78, 100, 58);
        }
    }
}
