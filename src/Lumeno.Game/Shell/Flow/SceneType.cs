/*
 * Lists the title, lobby and game scenes, numbered from zero.
 */
namespace Lumeno.Game.Shell;

public enum SceneType
{
    Title,
    Lobby,
    Game,
}
