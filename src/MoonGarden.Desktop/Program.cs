/*
 * Opens the first scene and returns Run's status to the system.
 */
using MoonGarden.Game;

namespace MoonGarden.Desktop;

internal static class Program
{
    private static int Main() => DesktopGame.Run(game => game.Play(world => world.Open(GameApp.FirstScene)));
}
