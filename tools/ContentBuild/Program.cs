/*
 * Sends the arguments to a full build or to RigStrip and sets the exit code: 0 when done, 1 after
 * printing each content fault to stderr, 2 for arguments that match neither form.
 */
using Brackwen.ContentBuild;

try
{
    switch (args)
    {
        case ["build", var root]:
            new ContentBuilder(root).Build(ContentSteps.All);
            return 0;
        case ["strip", var root, var figure, var png, .. var options]:
            RigStrip.Write(root, figure, png, options);
            return 0;
        default:
            Console.Error.WriteLine("usage: build ROOT | strip ROOT FIGURE PNG [skin=S] [clips=A,B] [zoom=N] [on=FIGURE:BONE]");
            return 2;
    }
}
catch (ContentException e)
{
    foreach (string fault in e.Faults)
        Console.Error.WriteLine($"error: {fault}");
    return 1;
}
