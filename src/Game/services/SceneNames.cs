/*
 * Gives the scene names that UIManager compares with Scenes.ActiveName for the back key.
 */
namespace Brackwen;

public static class SceneNames
{
    public const string Logo = "LogoScene";
    public const string Title = "TitleScene";
    public const string Lobby = "LobbyScene";
    public const string Battle = "BattleScene";
}
