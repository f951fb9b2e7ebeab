// The desktop host in a process that the tests can watch and kill.
using Brackwen.Desktop;
using Brackwen.Desktop.Probe;

switch (args)
{
    case ["echo"]:
        var catalog = new ResourceCatalog();
        catalog.AddScene(nameof(Echo), Echo.BuildScene);
        using (var game = new DesktopGame(DataFolder.DefaultLocation))
            game.Run(catalog, nameof(Echo));
        return 0;
    case ["save", var folder]:
        EndlessSaver.Run(folder);
        return 0;
    case ["box", var lines]:
        return SampleBox.Show(lines) ? 0 : 1;
    default:
        Console.Error.WriteLine("usage: echo | save FOLDER | box LINES");
        return 2;
}
