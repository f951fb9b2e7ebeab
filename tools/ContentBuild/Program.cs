using Brackwen.ContentBuild;

try
{
    switch (args)
    {
        case ["build", var root]:
            new ContentBuilder(root).Build(ContentSteps.All);
            return 0;
        default:
            Console.Error.WriteLine("usage: build ROOT");
            return 2;
    }
}
catch (ContentException e)
{
    foreach (string fault in e.Faults)
        Console.Error.WriteLine($"error: {fault}");
    return 1;
}
