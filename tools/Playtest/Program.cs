using Brackwen.Playtest;

switch (args)
{
    case ["look", var subject, var png, .. var options]:
        return LookCommand.Run(subject, png, options);
    default:
        Console.Error.WriteLine($"""
            usage: ./dev COMMAND
              {LookCommand.Usage}
              publish DIR VERSION
              strip FIGURE PNG [skin=S] [clips=A,B] [zoom=N]
            """);
        return 2;
}
