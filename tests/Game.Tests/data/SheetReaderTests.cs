/*
 * Checks the table readers at both ends: packed sheets are unpacked with common command-line tools
 * and flatc, and buffers that flatc writes are read back through the TBL and Data readers. Other
 * tests hand TBL.Reader a set of sheets, some of them spoiled, and look at what loads, what is
 * logged and how rows are grouped. Buffers makes such a set in memory from test tables, while
 * Flatc turns JSON into one buffer by way of files in the test game's data folder. The machine
 * therefore needs openssl, gzip and flatc.
 */
using Brackwen.ContentBuild;
using Google.FlatBuffers;

namespace Brackwen.Game.Tests;

public sealed class SheetReaderTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so no test sees the files or the log of
    /// another.
    /// </summary>
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_built_tables_peel_with_standard_tools_and_flatc_reads_them()
    {
        string key = TestTables.Build["tableKey"], iv = TestTables.Build["tableIV"];
        // Peels the layers from the outside in: base64, AES-128-CBC, base64, gzip, base64. The
        // report of flatc goes to stderr, because stdout must carry nothing but the JSON that is
        // parsed below.
        string json = Shell.Run(
            $$"""
            base64 -d '{{AppContext.BaseDirectory}}resources/TBL/Monster.txt' |
                openssl enc -d -aes-128-cbc -K {{key}} -iv {{iv}} | base64 -d | gzip -d | base64 -d > Monster.bin
            flatc --json --strict-json --raw-binary --root-type TBL.Sheet.Monster '{{TestTables.SchemaFile}}' -- Monster.bin >&2
            cat Monster.json
            """,
            game.Device.DataPath);

        var rows = Newtonsoft.Json.Linq.JObject.Parse(json)["Rows"]!;
        // A source cell holds its list as text joined by bars, so the numbers read from the JSON
        // are joined the same way before comparing.
        Assert.Equal(
            new TestTables().Sources.Sheets["Monster"].Rows.Select(row => (row["ID"], row["PrefabName"], row["Projectile"])),
            rows.Select(row => ($"{row["ID"]}", $"{row["PrefabName"]}", string.Join('|', row["Projectile"]!.Values<int>()))));
    }

    [Fact]
    public void The_readers_read_what_flatc_wrote_and_give_defaults_for_what_it_left_out()
    {
        var monsters = new TBL.Monster(Flatc("TBL.Sheet.Monster", """
            {"Rows": [
                {"ID": 9, "PrefabName": "沼", "Scale": 1.5, "Projectile": [201, 0], "ProjectilePos": [-0.5],
                 "DieEff": "", "ImageID": "z"},
                {"ID": 2}
            ]}
            """));
        // Keys follow the order of the rows, not their size: 9 stays before 2.
        Assert.Equal([9, 2], monsters.Keys);

        var full = monsters[9];
        Assert.Equal(("沼", 1.5f, 0), (full.PrefabName, full.Scale, full.BaseHP));
        // An empty string that was written stays empty, while a string that was left out reads as
        // null.
        Assert.Equal(("", null, "z"), (full.DieEff, full.MonsterEff, full.ImageID));
        Assert.Equal([201, 0], full.Projectile);
        Assert.Equal([-0.5f], full.ProjectilePos);
        // A row builds its list once and then hands out the same one, but each lookup by key gives
        // a new row with a list of its own.
        Assert.Same(full.Projectile, full.Projectile);
        Assert.NotSame(full.Projectile, monsters[9].Projectile);

        var bare = monsters[2];
        // Asking for element 0 of an absent list gives 0 instead of throwing.
        Assert.Equal((null, 0f, 0, 0), (bare.PrefabName, bare.Scale, bare._SkillOptLength, bare._SkillOpt(0)));
        Assert.Empty(bare.SkillOpt);

        Assert.Equal(["idle", ""], new TBL.Ani(Flatc("TBL.Sheet.Ani", """{"Rows": [{"AniList": ["idle", ""]}]}"""))[0].AniList);
        Assert.Empty(new TBL.Map(Flatc("TBL.Sheet.Map", "{}")));
    }

    [Fact]
    public void Seed_tables_keep_their_numbers_and_the_order_they_were_added_in()
    {
        var seeds = new DataHelper.Seeds();
        seeds.Add(12, Flatc("Data.Seeds", """{"Rows": [5, -2, 7]}"""));
        seeds.Add(3, Flatc("Data.Seeds", "{}"));
        seeds.KeyGen();

        Assert.Equal([12, 3], seeds.KeyList!);
        Assert.Equal([5, -2, 7], seeds[12]);
        Assert.Empty(seeds[3]);

        var table = Data.Seeds.GetRootAsSeeds(Flatc("Data.Seeds", """{"Rows": [5, -2]}"""));
        // The numbers lie as 16-bit little-endian values: 5 is 05 00 and -2 is FE FF.
        Assert.Equal("0500FEFF", Convert.ToHexString(table.GetRowsBytes()!.Value));
    }

    [Fact]
    public void A_bad_sheet_is_logged_and_left_out_and_the_others_load()
    {
        var buffers = Buffers(new TestTables());
        // Each sheet fails in its own way: a repeated key, a null first cell, bytes that are no
        // buffer, and a sheet that is absent.
        buffers["Monster"].buf = new ByteBuffer(SheetBuffer.FromRows([[1], [1]]));
        buffers["Const"].buf = new ByteBuffer(SheetBuffer.FromRows([[null, 1f]]));
        buffers["Skill"].buf = new ByteBuffer("not a buffer"u8.ToArray());
        buffers.Remove("StageType");

        var reader = new TBL.Reader(buffers);

        // The guard's own frame is always in the trace: the runtime may inline the grouping that failed.
        foreach (string logged in (string[])["Monster. ex:", "Const. ex:", "Skill. ex:", "StageType. ex:", "TBL.Gens..ctor"])
            game.Log.Expect(logged);
        // The grouping built from a failed sheet is null as well, so code that uses Gens.StageType
        // depends on that sheet having loaded.
        Assert.All<object?>([reader.Monster, reader.Const, reader.Skill, reader.StageType, reader.Gens.StageType], Assert.Null);
        Assert.NotEmpty(reader.Sound);
        Assert.NotEmpty(reader.Gens.Stage);
    }

    [Fact]
    public void Stages_are_grouped_by_map_in_file_order()
    {
        // Map 2 comes first because its row 30 does, and row 10 joins it after row 20 of map 1.
        // Sorting anywhere would change one of the two results.
        var stages = new TBL.Reader(Buffers(new TestTables().Sheet("Stage", "Index,MapID\n30,2\n20,1\n10,2"))).Gens.Stage;

        Assert.Equal([2, 1], stages.Keys);
        Assert.Equal([30, 10], stages[2].Select(row => row.Index));
    }

    private static TBL.Version Buffers(TestTables tables)
    {
        var buffers = new TBL.Version();
        foreach (var (name, bytes) in PackedTables.Pack(tables.Sources).Sheets)
            buffers[name] = new TBL.Version.Item { buf = new ByteBuffer(bytes) };
        return buffers;
    }

    /// <summary>
    /// Each call overwrites rows.json and rows.bin. The bytes are read into memory before
    /// returning, so earlier buffers outlive the next call.
    /// </summary>
    private ByteBuffer Flatc(string rootType, string json)
    {
        string folder = game.Device.DataPath;
        File.WriteAllText($"{folder}/rows.json", json);
        Shell.Run($"flatc --binary --root-type {rootType} '{TestTables.SchemaFile}' rows.json", folder);
        return new ByteBuffer(File.ReadAllBytes($"{folder}/rows.bin"));
    }
}
