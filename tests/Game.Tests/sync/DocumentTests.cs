/*
 * Pins down how a document tracks its edits, logs them, replays them and undoes them. Most tests
 * pass an edit to the Edit helper, which runs it as a transaction and gives back the log lines,
 * and compare those with literal text; others set IsEditMode and call Commit or Rollback
 * themselves. A document can be written freely until a transaction has touched it, and after that
 * only inside one, so the order of preparing and editing matters. Cases that need code are kept in
 * static dictionaries, and the theories look them up by name.
 */
using System.Globalization;
using Brackwen.Data;
using Brackwen.Libs.Data;
using static Brackwen.Game.Tests.Sync.Documents;

namespace Brackwen.Game.Tests.Sync;

public class DocumentTests
{
    /// <summary>
    /// First and Second are the elements under the keys 1 and 10 of the sample account, and Fresh
    /// is a new element whose Pos was set to 5.
    /// </summary>
    private const string First = """{"Idx":1,"Pos":10}""";
    private const string Second = """{"Idx":2,"Pos":20}""";
    private const string Fresh = """{"Idx":0,"Pos":5}""";

    /// <summary>
    /// The log holds the net effect of a transaction and not its steps: a UID that goes from 7 to 8
    /// and back leaves no line, and a record that is created and then written gives one CREATE with
    /// the final values. Deletions show the value from before the transaction, so LastAccess is
    /// logged with its Sec of 100 and not the 5 written just before. The keys 1 and 10 share a
    /// beginning on purpose, as removing 1 must drop the pending changes below Seeds.1 but keep
    /// those of Seeds.10.
    /// </summary>
    private static readonly Dictionary<string, (Action<Account> Edit, string[] Log)> Edits = new()
    {
        ["leaf"] = (doc => doc.UID = -8, ["UPDATE UID -8"]),
        ["leaf there and back"] = (doc => (doc.UID, doc.UID) = (8, 7), []),
        ["record created, then written"] = (
            doc => { doc.UUID = new(); doc.UUID.Next = 3; },
            ["""CREATE UUID {"Idx":0,"Next":3}"""]),
        ["record created, then deleted"] = (doc => (doc.UUID, doc.UUID) = (new(), null), []),
        ["record written, then deleted"] = (
            doc => { doc.LastAccess!.Sec = 5; doc.LastAccess = null; },
            ["""DELETE LastAccess {"Sec":100}"""]),
        ["record written, then assigned to itself"] = (
            doc => { doc.LastAccess!.Sec = 5; doc.LastAccess = doc.LastAccess; },
            ["UPDATE LastAccess.Sec 5"]),
        ["element replaced"] = (doc => doc.Seeds!["1"] = new() { Idx = 1, Pos = 11 }, ["UPDATE Seeds.1.Pos 11"]),
        ["element added, then written"] = (
            doc => { doc.Seeds!.Add("k", new()); doc.Seeds["k"].Pos = 5; },
            [$"ADD_ITEM Seeds.k {Fresh}"]),
        ["element added, then removed"] = (doc => { doc.Seeds!.Add("k", new()); doc.Seeds.Remove("k"); }, []),
        ["element removed, then added"] = (
            doc => { doc.Seeds!.Remove("1"); doc.Seeds.Add("1", new() { Pos = 5 }); },
            [$"DEL_ITEM Seeds.1 {First}", $"ADD_ITEM Seeds.1 {Fresh}"]),
        ["removal undoes only what is below it"] = (
            doc => { doc.Seeds!["1"].Pos = doc.Seeds["10"].Pos = 0; doc.Seeds.Remove("1"); },
            ["UPDATE Seeds.10.Pos 0", $"DEL_ITEM Seeds.1 {First}"]),
        ["map replaced"] = (
            doc => doc.Seeds = new() { ["c"] = new() { Pos = 5 } },
            [$"DEL_ITEM Seeds.1 {First}", $"DEL_ITEM Seeds.10 {Second}", $$"""CREATE Seeds {"c":{{Fresh}}}"""]),
        ["map deleted"] = (doc => doc.Seeds = null, [$$"""DELETE Seeds {"1":{{First}},"10":{{Second}}}"""]),
    };

    /// <summary>
    /// The theory receives just the names and fetches the delegates from the dictionary while it
    /// runs, which gives each case a readable title.
    /// </summary>
    public static TheoryData<string> EditNames => [.. Edits.Keys];

    [Theory]
    [MemberData(nameof(EditNames))]
    public void A_commit_logs(string name) => Assert.Equal(Edits[name].Log, SampleAccount().Edit(Edits[name].Edit));

    [Fact]
    public void Documents_and_logs_have_their_stored_form()
    {
        var account = new User.AccountRoot { DataFile = "somewhere" };
        // DataFile is set but must not appear in the JSON.
        Assert.Equal("""{"UID":0,"LastAccess":null,"LastTID":0,"Seeds":null,"UUID":null}""", account.ToJSON());
        account.Edit(doc => doc.UID = 7);
        // The value is stored as text even for a number, hence the quotes around 7.
        Assert.Equal("""[{"Flag":2,"Key":"UID","Value":"7"}]""", account.Logs.ToJson());

        var battle = new PlayGame { Units = new() { ["u"] = new() { Pos = new(), Skills = new() { [12] = 3 } } } };
        Assert.Equal(
            """
            {"GID":null,"Tick":0,"Mode":0,"Idx":0,"State":0,"LinkNo":0,"Units":{"u":{"GID":null,"Idx":0,"Level":0,"Grade":0,
            "Evolve":0,"Team":0,"Target":null,"MaxHp":0,"NowHp":0,"ArmsSlot":null,"Skills":{"12":3},"State":0,
            "Pos":{"X":0.0,"Y":0.0,"R":0.0,"F":0},"Stats":null,"LinkGroup":0,"AggroScores":null,"Buffs":null,"Statistics":null}}}
            """.ReplaceLineEndings(""),
            battle.ToJSON());
        // Strings go into the log as they are, without JSON quotes or escapes, and a null is
        // written as (null).
        Assert.Equal(
            ["UPDATE GID say \"hi\"", "UPDATE Units.u.Pos.X 0.33333334"],
            battle.Edit(doc => (doc.GID, doc.Units!["u"].Pos!.X) = ("say \"hi\"", 1f / 3)));
        Assert.Equal(["UPDATE GID (null)"], battle.Edit(doc => doc.GID = null));
    }

    [Fact]
    public void Number_text_is_the_same_in_every_culture()
    {
        var before = CultureInfo.CurrentCulture;
        // The culture changes both the decimal mark and the minus sign, and -3 and -1.5 need them
        // in a key and in a value. The replay runs under the same culture, so reading is covered
        // as well as writing.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            var (battle, copy) = (NewBattle(), NewBattle());
            Assert.Equal(["ADD_ITEM Units.u.Stats.-3 -1.5"], battle.Edit(doc => doc.Units!["u"].Stats![-3] = -1.5f));
            copy.SyncFrom(battle.Logs);
            Assert.Equal(-1.5f, copy.Units!["u"].Stats![-3]);
        }
        finally
        {
            // Restored even after a failed assertion, so that later code on this thread does not
            // inherit the odd signs.
            CultureInfo.CurrentCulture = before;
        }

        static PlayGame NewBattle() => new() { Units = new() { ["u"] = new() { Stats = new Dictionary<int, float>() } } };
    }

    /// <summary>
    /// The text has to carry enough digits to give back the same float. One third needs eight,
    /// 0.33333334, because 0.3333333 would be read as a neighbouring float. The value is written
    /// once as a member and once as a map element, since both must use the same form.
    /// </summary>
    [Theory]
    [InlineData(1f / 3, "0.33333334")]
    [InlineData(16777216f, "16777216")]
    [InlineData(float.MaxValue, "3.4028235E+38")]
    [InlineData(-float.Epsilon, "-1.401298E-45")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1e-8f, "1E-08")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(-1234.567f, "-1234.567")]
    [InlineData(float.NegativeInfinity, "-Infinity")]
    public void A_float_is_logged_so_that_a_replay_reads_the_same_float(float value, string text)
    {
        var (battle, copy) = (NewBattle(), NewBattle());
        Assert.Equal(
            [$"UPDATE Units.u.Pos.X {text}", $"ADD_ITEM Units.u.Stats.1 {text}"],
            battle.Edit(doc => (doc.Units!["u"].Pos!.X, doc.Units["u"].Stats![1]) = (value, value)));

        copy.SyncFrom(battle.Logs);
        Assert.Equal((value, value), (copy.Units!["u"].Pos!.X, copy.Units["u"].Stats![1]));

        static PlayGame NewBattle() => new() { Units = new() { ["u"] = new() { Pos = new(), Stats = new Dictionary<int, float>() } } };
    }

    /// <summary>
    /// AccountRoot inherits UID from Account, so Ready on it leaves UID unattached and still
    /// writable, while Ready on a plain Account attaches UID and locks it outside a transaction.
    /// </summary>
    [Fact]
    public void Making_a_root_ready_attaches_only_the_members_that_its_own_class_declares()
    {
        var (account, derived) = (new Account(), new User.AccountRoot());
        account.Ready();
        derived.Ready();

        Assert.Throws<InvalidOperationException>(() => account.UID = 1);
        Assert.Null(Record.Exception(() => derived.UID = 1));
    }

    [Fact]
    public void Nodes_are_read_only_outside_a_transaction_once_one_has_touched_them()
    {
        var account = SampleAccount();
        // No transaction has run yet, so this write is accepted and is not logged.
        account.UID = 8;
        Assert.False(account.Seeds!.IsReadOnly);
        var book = new Notebook { Tags = ["a"] };
        // Reading the whole document inside a transaction is enough to attach its nodes. It logs
        // nothing, but from here on the writes below are refused.
        Assert.Empty(account.Edit(doc => doc.ToJSON()));
        Assert.Empty(book.Edit(doc => doc.ToJSON()));
        string before = account.ToJSON() + book.ToJSON();

        Action[] writes =
        [
            () => account.UID = 9, () => account.LastAccess = null, () => account.Seeds = null, () => account.Seeds!.Clear(),
            () => account.Seeds!.Add("k", new()), () => account.Seeds!.Remove("1"), () => account.Seeds!["1"].Pos = 0,
            () => book.Tags!.Add("b"), () => book.Tags!.Remove("a"), () => book.Tags!.RemoveAt(0), () => book.Tags = null,
        ];
        foreach (var write in writes)
            Assert.Equal("Invalid Access. [ReadOnly]", Assert.Throws<InvalidOperationException>(write).Message);
        Assert.True(account.Seeds.IsReadOnly && book.Tags.IsReadOnly);
        // Each refused write must fail before it changes anything, so the text is compared as well
        // as the exceptions.
        Assert.Equal(before, account.ToJSON() + book.ToJSON());
    }

    [Fact]
    public void An_added_record_is_tracked_from_then_on()
    {
        var account = SampleAccount();
        var cursor = new Account.CSeeds.CItem();
        // Add keeps the instance it is given, so writes through cursor are logged under Seeds.k in
        // later transactions.
        account.Edit(doc => doc.Seeds!.Add("k", cursor));
        Assert.Equal(["UPDATE Seeds.k.Pos 4"], account.Edit(_ => cursor.Pos = 4));

        account.IsEditMode = true;
        cursor.Pos = 5;
        // The record is written and then removed, so the rollback has to undo both: the same
        // instance returns to the map, with its Pos back at 4 instead of 5.
        account.Seeds!.Remove("k");
        account.Rollback();
        Assert.Same(cursor, account.Seeds["k"]);
        Assert.Equal(4, cursor.Pos);
    }

    /// <summary>Ways for a record to join a map in a transaction and not be there when the transaction ends, or goes on.</summary>
    private static readonly Dictionary<string, Action<PlayGame, PlayGame._C.CUnit>> UndoneAdditions = new()
    {
        ["added, then rolled back"] = (doc, unit) =>
        {
            doc.IsEditMode = true;
            doc.Units!.Add("k", unit);
            (unit.Level, unit.Pos!.X, unit.Skills![2]) = (3, 3, 3);
            doc.Rollback();
        },
        ["in a new map, then rolled back"] = (doc, unit) =>
        {
            doc.IsEditMode = true;
            doc.Units = new() { ["k"] = unit };
            // The write comes after the new map was assigned, so it is part of the transaction and
            // must be undone, although the map that holds the unit is itself thrown away.
            unit.Pos!.X = 3;
            doc.Rollback();
        },
        ["added, then removed in the same transaction"] = (doc, unit) =>
        {
            doc.IsEditMode = true;
            doc.Units!.Add("k", unit);
            (unit.Level, unit.Pos!.X, unit.Skills![2]) = (3, 3, 3);
            // There is no rollback or commit here, so the test goes on in the same open
            // transaction; the removal alone has to restore the unit.
            doc.Units.Remove("k");
        },
    };

    public static TheoryData<string> UndoneAdditionNames => [.. UndoneAdditions.Keys];

    [Theory]
    [MemberData(nameof(UndoneAdditionNames))]
    public void A_record_whose_addition_was_undone_can_be_added_again_and_written(string name)
    {
        var battle = new PlayGame { Units = new() { ["a"] = new() } };
        var unit = new PlayGame._C.CUnit { Level = 1, Pos = new(), Skills = new() { [1] = 1 } };
        UndoneAdditions[name](battle, unit);
        // The unit is back to what it was when it joined: Level 1, X at 0 and a single skill.
        Assert.Equal((1, 0f, 1), (unit.Level, unit.Pos!.X, unit.Skills!.Count));

        // Level and X are written while the unit is outside the map, so they are not logged by
        // themselves but travel inside the one ADD_ITEM line.
        battle.IsEditMode = true;
        (unit.Level, unit.Pos.X) = (4, 4);
        battle.Units!.Add("j", unit);
        Assert.Matches(
            """^ADD_ITEM Units.j {"GID":null,"Idx":0,"Level":4,.*"Skills":{"1":1},"State":0,"Pos":{"X":4.0,""",
            Assert.Single(battle.Commit().Lines()));
        // Paths must now start at Units.j, with nothing left of the earlier key k.
        Assert.Equal(
            ["UPDATE Units.j.Level 5", "UPDATE Units.j.Pos.X 5", "ADD_ITEM Units.j.Skills.2 5"],
            battle.Edit(_ => (unit.Level, unit.Pos.X, unit.Skills[2]) = (5, 5, 5)));
    }

    /// <summary>Ways for a record to leave a map that is not attached.</summary>
    private static readonly Dictionary<string, Action<Account>> Departures = new()
    {
        ["removed"] = doc => doc.Seeds!.Remove("1"),
        ["cleared"] = doc => doc.Seeds!.Clear(),
        ["replaced with the map"] = doc => doc.Seeds = new() { ["10"] = new() },
    };

    public static TheoryData<string> DepartureNames => [.. Departures.Keys];

    /// <summary>
    /// The account has not been through a transaction, so its map is unattached when the record
    /// leaves and the edits here need no edit mode.
    /// </summary>
    [Theory]
    [MemberData(nameof(DepartureNames))]
    public void A_record_that_has_left_a_map_no_longer_speaks_for_its_key(string name)
    {
        var account = SampleAccount();
        var left = account.Seeds!["1"];
        Departures[name](account);
        var newer = new Account.CSeeds.CItem { Pos = 99 };
        account.Seeds!.Add("1", newer);

        // The departed record was once stored under key 1, and writing through it must not reach
        // the newer record that now holds that key.
        left._Value = null;
        Assert.Same(newer, account.Seeds["1"]);
        // The newer record still has its Pos of 99, and the edit is tracked from there to 100.
        Assert.Equal(["UPDATE Seeds.1.Pos 100"], account.Edit(doc => doc.Seeds!["1"].Pos++));
    }

    /// <summary>
    /// The initialisers run in order, so the buff first joins the map of u and then that of v. A
    /// record has one place at a time, which is why the first map ends up empty and the change is
    /// logged under v alone.
    /// </summary>
    [Fact]
    public void A_record_added_to_a_second_map_leaves_the_first()
    {
        var buff = new PlayGame._C.CUnit.CBuffs.CItem();
        var battle = new PlayGame
        {
            Units = new() { ["u"] = new() { Buffs = new() { ["a"] = buff } }, ["v"] = new() { Buffs = new() { ["b"] = buff } } },
        };

        Assert.Empty(battle.Units!["u"].Buffs!);
        Assert.Equal(["UPDATE Units.v.Buffs.b.Idx 1"], battle.Edit(doc => doc.Units!["v"].Buffs!["b"].Idx = 1));
    }

    [Fact]
    public void A_written_record_is_copied_down_to_the_elements_of_its_maps()
    {
        var template = new PlayGame._C.CUnit { ArmsSlot = new() { [1] = new() { Level = 2 } } };
        var battle = new PlayGame { Units = new() { ["a"] = new(), ["b"] = new() } };
        // Both keys already exist, and assigning to an existing element copies the values into it,
        // unlike Add, which takes the instance itself. That is why one template can serve two
        // units.
        battle.Edit(doc => (doc.Units!["a"], doc.Units["b"]) = (template, template));
        // If the nested element were shared, this 9 would show in both units; instead a goes from
        // 2 to 3 and b keeps its 2.
        template.ArmsSlot[1].Level = 9;

        Assert.Equal(["UPDATE Units.a.ArmsSlot.1.Level 3"], battle.Edit(doc => doc.Units!["a"].ArmsSlot![1].Level++));
        Assert.Equal(2, battle.Units["b"].ArmsSlot![1].Level);
    }

    /// <summary>
    /// The attempts run inside a single transaction, so its empty log proves that none of them left
    /// a trace in the map.
    /// </summary>
    [Fact]
    public void A_map_refuses_what_it_cannot_hold_and_stays_as_it_was() => Assert.Empty(SampleAccount().Edit(doc =>
    {
        var seeds = doc.Seeds!;
        Assert.Equal("Seeds. NotExistedKey:x", Assert.Throws<KeyNotFoundException>(() => seeds["x"]).Message);
        // A record that already sits under one key cannot be assigned to a new key, as it would
        // then have two places.
        var shared = Assert.Throws<InvalidOperationException>(() => seeds["x"] = seeds["1"]);
        Assert.Equal("[Already Assigned Object]", shared.Message);
        Assert.Throws<InvalidOperationException>(() => doc.Seeds = seeds);
        Assert.Throws<ArgumentException>(() => seeds.Add("1", new()));
        // A dot separates the steps of a path in the log, as in Seeds.k.Pos, so a key that
        // contains one could not be told apart from a deeper path.
        Assert.Throws<ArgumentException>(() => seeds.Add("a.b", new()));
        Assert.Throws<ArgumentNullException>(() => seeds.Add("x", null!));
    }));

    [Fact]
    public void A_list_is_logged_whole_and_an_edit_of_an_empty_one_creates_it()
    {
        var book = new Notebook();
        // Gives a list to edit although the document has no Tags yet; the first Add through it
        // then creates the member.
        var tags = (Notebook.CTags)book.FindDoc(["Tags"], 1);

        Assert.Equal(["""CREATE Tags ["a"]"""], book.Edit(_ => tags.Add("a")));
        // Two edits give a single UPDATE with the final list, because the elements of a list have
        // no log lines of their own.
        Assert.Equal(["""UPDATE Tags ["c","a","b"]"""], book.Edit(_ => { tags.Add("b"); tags.Insert(0, "c"); }));
        // The DELETE shows the list as it was before the transaction, so it still contains the c
        // that was removed a step earlier.
        Assert.Equal(["""DELETE Tags ["c","a","b"]"""], book.Edit(doc => { tags.RemoveAt(0); doc.Tags = null; }));
        Assert.Null(book.Tags);
    }
}
