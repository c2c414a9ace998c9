/*
 * Holds the scene names as string constants, the logo's included.
 */
namespace Lumeno.Game.Shell;

public static class SceneNames
{
    public const string Logo = "Logo";
    public const string Title = "Title";
    public const string Lobby = "Lobby";
    public const string Game = "Game";
}
