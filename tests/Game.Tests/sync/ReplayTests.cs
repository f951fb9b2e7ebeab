/*
 * Replays logs onto documents with SyncFrom and checks three outcomes: the log it returns, the
 * document afterwards, and the error it reports. A replay is all or nothing, so each failing case
 * compares the document with its state before. Whatever happens, the document must be out of edit
 * mode at the end.
 */
using Brackwen.Data;
using Brackwen.Libs.Data;
using Brackwen.Playtest;
using static Brackwen.Game.Tests.Sync.Documents;
using static Brackwen.Libs.Data.DirtyFlag;

namespace Brackwen.Game.Tests.Sync;

public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own capture, disposed after it.
    /// </summary>
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void A_replay_returns_what_it_changed_and_skips_what_it_has_no_use_for()
    {
        var account = SampleAccount();
        var result = account.SyncFrom(
        [
            Entry(UPDATE, "UID", "7"), Entry(NONE, "UID", "1"), Entry(UPDATE, "LastTID", "3"), Entry(EMPTY, "Nowhere", null),
            Entry(DEL_ITEM, "Seeds.missing", null), Entry(DELETE, "Seeds.1", null), Entry(UPDATE, "LastAccess", "{}"),
            Entry(CREATE, "UUID", """{"Next":2}"""), Entry(CREATE, "Seeds.k", "{}"),
        ]);

        // Of nine entries only two come back. UID was already 7, for example, and so is not
        // reported, while the created record is written out in full with the Idx that the entry
        // left out.
        Assert.Equal(["UPDATE LastTID 3", """CREATE UUID {"Idx":0,"Next":2}"""], result.Lines());
        Assert.False(account.IsEditMode);
    }

    [Fact]
    public void A_member_of_a_record_that_holds_nothing_is_logged_and_does_not_create_it()
    {
        var account = new Account();
        // The entry is reported as applied although UUID stays null, so the returned log alone
        // does not prove that the document changed.
        Assert.Equal(["UPDATE UUID.Next 3"], account.SyncFrom([Entry(UPDATE, "UUID.Next", "3")]).Lines());
        Assert.Null(account.UUID);
    }

    /// <summary>
    /// The exception types differ between the cases, so a fragment of the message tells which check
    /// refused the entry.
    /// </summary>
    [Theory]
    [InlineData(ADD_ITEM, "UID.x", "1", "[Invalid Data Type]")]
    [InlineData(DEL_ITEM, "LastAccess.Sec", "1", "[Invalid Data Type]")]
    [InlineData(UPDATE, "Seeds.x.Pos", "1", "Seeds. NotExistedKey:x")]
    [InlineData(UPDATE, "UID.x", "1", "no member")]
    [InlineData(DELETE, "IsEditMode", null, "no member")]
    [InlineData(ADD_ITEM, "Seeds.1", "{}", "same key")]
    [InlineData(UPDATE, null, "1", "no key")]
    [InlineData(UPDATE, "UID", "1.5", "format")]
    [InlineData(UPDATE, "UID", null, "missing")]
    [InlineData(CREATE, "UID", "seven", "does not decode")]
    [InlineData(CREATE, "LastAccess", "{\"Sec\":", "does not decode")]
    [InlineData(CREATE, "LastAccess", "null", "does not decode")]
    [InlineData(CREATE, "Seeds", """{"k":null}""", "does not decode")]
    [InlineData(ADD_ITEM, "Seeds.k", "[1]", "does not decode")]
    public void A_bad_entry_is_logged_and_undoes_the_whole_replay(DirtyFlag flag, string? key, string? value, string error)
    {
        var account = SampleAccount();
        // Two valid entries come first, a changed field and a removed item, so that there is
        // something to undo when the third fails.
        var failure = Assert.ThrowsAny<Exception>(() => account.SyncFrom(
            [Entry(UPDATE, "LastTID", "3"), Entry(DEL_ITEM, "Seeds.10", null), Entry(flag, key, value)]));

        Assert.Contains(error, failure.Message);
        // The logged text names the failing entry, not the two before it; a null key or value
        // prints as nothing.
        log.Expect($"DocRoot.SyncFrom. Flag:{(int)flag}, Key:{key}, Value:{value}");
        // A fresh sample serves as the state before, because the replayed account is the object
        // under test.
        Assert.Equal(SampleAccount().ToJSON(), account.ToJSON());
        Assert.False(account.IsEditMode);
    }

    [Fact]
    public void Text_that_does_not_decode_leaves_a_list_and_a_document_alone()
    {
        var book = new Notebook { Tags = ["a"] };
        // Here the log is readable and one value in it is cut short, so the error names the key.
        // In the second call the text of the log itself does not decode, and there is no entry to
        // name.
        Assert.Throws<FormatException>(() => book.SyncFrom([Entry(UPDATE, "Tags", "[\"b\"")]));
        log.Expect("Key:Tags");
        Assert.Throws<FormatException>(() => book.SyncFrom("[{"));

        Assert.Equal(["a"], book.Tags);
        Assert.False(book.IsEditMode);
    }
}
