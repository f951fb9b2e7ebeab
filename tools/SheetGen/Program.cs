/*
 * Generates C# from a schema file; returns 2 for wrong arguments, 1 for a format error and 0 on
 * success.
 */
using Brackwen.SheetGen;

if (args is not [var schemaFile, var outputFile])
{
    Console.Error.WriteLine("usage: SCHEMA.fbs OUTPUT.cs");
    return 2;
}

try
{
    File.WriteAllText(outputFile, SheetCode.Generate(TableSchema.Parse(File.ReadAllText(schemaFile))));
    return 0;
}
catch (FormatException e)
{
    Console.Error.WriteLine($"{schemaFile}: error: {e.Message}");
    return 1;
}
