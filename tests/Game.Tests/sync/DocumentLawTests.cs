/*
 * Tests two laws of documents with random edits: a rollback restores the committed JSON, and
 * replaying a commit's log on an older copy gives the new JSON. A seed decides the whole run, so a
 * failing one can be repeated.
 */
using Brackwen.Data;
using Brackwen.Libs.Data;
using CsCheck;

namespace Brackwen.Game.Tests.Sync;

public class DocumentLawTests
{
    [Theory]
    [InlineData(typeof(Account))]
    [InlineData(typeof(PlayGame))]
    [InlineData(typeof(Notebook))]
    public void A_rollback_gives_back_the_committed_document_and_a_replayed_log_gives_the_new_one(Type schema) =>
        Gen.Int.Sample(seed => RunTransactions(schema, new Random(seed)), iter: 300, threads: 1);

    private static void RunTransactions(Type schema, Random random)
    {
        var doc = (DocRoot)Activator.CreateInstance(schema)!;
        var follower = (DocRoot)Activator.CreateInstance(schema)!;
        for (var (round, editor) = (0, new RandomEditor(doc, random)); round < 12; round++)
        {
            // Now and then, go on from a document that was just read and has nothing attached.
            string committed = doc.ToJSON();
            // The editor is bound to one document, so it is replaced together with it.
            if (random.Next(5) == 0)
                editor = new RandomEditor(doc = Read(committed), random);

            doc.IsEditMode = true;
            for (int edits = random.Next(16); edits > 0; edits--)
                editor.Edit();

            if (random.Next(3) == 0)
            {
                // The follower gets nothing for this round, since a rolled back transaction has no
                // log to replay.
                doc.Rollback();
                Assert.Equal(committed, doc.ToJSON());
                continue;
            }

            string log = doc.Commit().ToJson();
            // The follower has lived through all the logs so far, while the other copy is freshly
            // read from the last committed state and gets this log alone.
            foreach (var copy in new[] { follower, Read(committed) })
            {
                copy.SyncFrom(log);
                Assert.Equal(doc.ToJSON(), copy.ToJSON());
            }
        }

        DocRoot Read(string json) => (DocRoot)JsonLib.Decode(json, schema)!;
    }
}
