using System.Diagnostics;
using Brackwen.Data;
using Brackwen.Libs.Data;
using Brackwen.Libs.Net;
using Brackwen.Net.Api;

namespace Brackwen.Playtest;

/// <summary>
/// Times the building of an account's seed cursors from received data, along each way that they arrive: the packed login
/// answer, its JSON, and a replayed creation of the map, both on an account without cursors and over cursors in use.
/// </summary>
internal static class DocMapBench
{
    public const string Usage = "bench maps";

    private static readonly int[] Sizes = [12_000, 40_000];

    // A figure under a second is the median of this many runs; a longer one is taken once.
    private const int Runs = 5;

    /// <summary>Each way makes ready what is not timed, and gives the step that is.</summary>
    private static readonly (string Name, Func<Answer, Func<Account?>> Prepare)[] Routes =
    [
        ("frame", answer => () =>
            ((UserLogin.Ack)ApiMap.Inst.ToAck(NetUtils.Decode<Packet>(answer.Frame, isWrap: true))).Account),
        ("json", answer => () => ((UserLogin.Ack?)ApiMap.Inst.ToAck(UserLogin.ID, answer.Json))?.Account),
        ("replay", answer => Replay(new Account(), answer)),

        // The cursors that the account has are removed first.
        ("replayOver", answer => Replay(answer.Committed(), answer)),
    ];

    public static int Run()
    {
        // Once small, so that what is timed is compiled.
        var small = Answer.Of(100);
        foreach (var (_, prepare) in Routes)
            prepare(small)();

        Dictionary<string, double> figures = [];
        foreach (int size in Sizes)
        {
            var answer = Answer.Of(size);
            Console.Error.WriteLine($"a login answer with {size} seed cursors: a frame of {answer.Frame.Length} bytes");
            foreach (var (name, prepare) in Routes)
            {
                double ms = Median(answer, prepare);
                Console.Error.WriteLine($"  {name}: {ms:F1} ms");
                figures[$"{name}{size / 1000}kMs"] = Math.Round(ms, 1);
            }
        }

        Console.WriteLine(System.Text.Json.JsonSerializer.Serialize(figures));
        return 0;
    }

    private static Func<Account?> Replay(Account account, Answer answer) => () =>
    {
        account.SyncFrom([new DocLogs.Item { Flag = (int)DirtyFlag.CREATE, Key = "Seeds", Value = answer.SeedsJson }]);
        return account;
    };

    private static double Median(Answer answer, Func<Answer, Func<Account?>> prepare)
    {
        List<double> times = [];
        do
        {
            var build = prepare(answer);
            var clock = Stopwatch.StartNew();
            var account = build();
            times.Add(clock.Elapsed.TotalMilliseconds);
            if (account?.Seeds?.ToJSON() != answer.SeedsJson)
                throw new InvalidOperationException("The account did not arrive as it was sent.");
        }
        while (times.Count < Runs && times[0] < 1000);

        return times.Order().ElementAt(times.Count / 2);
    }

    private sealed record Answer(int Cursors, byte[] Frame, string Json, string SeedsJson)
    {
        public static Answer Of(int cursors)
        {
            var account = Committed(cursors);
            var ack = new UserLogin.Ack { Session = new() { Key = "k" }, Account = account };
            return new(cursors, NetUtils.ToAck(1, UserLogin.ID, ack), JsonLib.Encode(ack), account.Seeds!.ToJSON());
        }

        public Account Committed() => Committed(Cursors);

        /// <summary>An account whose cursors have been read in a transaction, and so are attached.</summary>
        private static Account Committed(int cursors)
        {
            var account = new Account { UID = 7, Seeds = new() };
            for (int i = 0; i < cursors; i++)
                account.Seeds!.Add($"seed{i}", new() { Idx = i % 7, Pos = i });
            account.IsEditMode = true;
            _ = account.Seeds;
            account.Commit();
            return account;
        }
    }
}
