using Brackwen.Desktop;
using Brackwen.Templates;

try
{
    using var game = new DesktopGame(DataFolder.DefaultLocation);
    game.Run(Catalog.Create(), Catalog.FirstScene);
    return 0;
}
catch (DesktopException e)
{
    string message = $"Brackwen cannot start: {e.Message}";
    Console.Error.WriteLine(message);

    // Started from a launcher, the game has no console to print to.
    GameWindow.ShowError(message);
    return 1;
}
