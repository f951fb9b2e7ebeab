/*
 * Checks that bad table sources are refused before anything is published. Packing gathers the
 * faults of all sheets and texts into one ContentException, the CSV parser adds its faults to a
 * list that the caller passes in, and publishing throws before it writes to the target folder.
 */
using Brackwen.ContentBuild;

namespace Brackwen.Game.Tests;

public sealed class TablePackingTests
{
    [Fact]
    public void Every_bad_cell_is_reported_with_its_file_row_and_column()
    {
        // Rows are counted as in the file: the header is row 1 and the blank line still takes
        // number 3, so the NaN is reported in row 4.
        var tables = new TestTables()
            .Sheet("Monster", """
                ID,Scale,Projectile,Colour
                1,big,0,

                1,NaN,201|1.5,
                ,1,0,
                """)
            .Texts("Passive", """
                Key,Column,KO,EN,CNS,CNT
                1,Name,a,a,a,a
                1,Name,b,b,b,b
                1,Title,c,c,c,c
                """);

        // The order counts too: sheets come before texts, and the missing JP column comes after
        // the faults in the rows of Passive although it names row 1.
        Assert.Equal(
            [
                "Monster, row 1, column Colour: the sheet Monster has no such column",
                "Monster, row 2, column Scale: \"big\" is not a number",
                "Monster, row 4, column ID: the key 1 is used twice",
                "Monster, row 4, column Scale: \"NaN\" is not a number",
                "Monster, row 4, column Projectile: \"1.5\" is not a whole number",
                "Monster, row 5, column ID: the row has no key",
                "Passive, row 3, column Key: the key 1 is used twice",
                "Passive, row 4, column Column: the sheet Passive has no text \"Title\"",
                "Passive, row 1, column JP: the language has no column",
            ],
            Assert.Throws<ContentException>(() => PackedTables.Pack(tables.Sources)).Faults);
    }

    [Fact]
    public void An_unquoted_comma_is_reported_with_its_row()
    {
        var faults = new List<string>();
        // The quoted comma in row 2 stays within its cell, but the bare one in row 3 splits the
        // text and makes three cells.
        CsvTable.Parse("Map.csv", "Key,EN\n1,\"fine, quoted\"\n2,not, quoted\n", faults);
        Assert.StartsWith("Map.csv, row 3: 3 cells under 2 columns", Assert.Single(faults));
    }

    [Fact]
    public void Publishing_refuses_a_version_that_the_game_would()
    {
        using var device = new FakeDevice();
        var sources = new TestTables().Sources;
        // The name would climb out of the target folder, and the empty folder afterwards shows
        // that the check ran before any write.
        Assert.Throws<ContentException>(() => TablePublisher.Publish(sources, TestTables.Build, device.DataPath, "../v2"));
        Assert.Empty(Directory.GetFileSystemEntries(device.DataPath));
    }
}
