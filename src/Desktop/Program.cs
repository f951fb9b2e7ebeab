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
    Console.Error.WriteLine($"Brackwen cannot start: {e.Message}");
    return 1;
}
