using System.Globalization;

namespace Brackwen;

public sealed partial class UserData
{
    /// <summary>
    /// Mends the values that no play can store, so that the lobby and a resumed run can use the rest: levels and
    /// chapters start at 1, counts and amounts at 0. Values beyond the tables are left for their users to fit, and the hit
    /// points of a gunner who died are below 0.
    /// </summary>
    internal void KeepInBounds(Misfit misfit)
    {
        int AtLeast(string field, int value, int least) => value >= least ? value : Mended(field, value, least);

        // Also NaN, which a text may spell.
        float NotBelowZero(string field, float value) => value >= 0 ? value : Mended(field, value, 0);

        T Mended<T>(string field, T value, T sound) where T : IFormattable
        {
            var culture = CultureInfo.InvariantCulture;
            misfit(field, value.ToString(null, culture), sound.ToString(null, culture));
            return sound;
        }

        level = AtLeast(nameof(level), level, 1);
        lastMapIdx = AtLeast(nameof(lastMapIdx), lastMapIdx, 1);
        SelectMapIdx = AtLeast(nameof(SelectMapIdx), SelectMapIdx, 1);
        watchAdCnt = AtLeast(nameof(watchAdCnt), watchAdCnt, 0);
        energyCnt = AtLeast(nameof(energyCnt), energyCnt, 0);
        LastStageIdx = AtLeast(nameof(LastStageIdx), LastStageIdx, 0);
        RwdGold = AtLeast(nameof(RwdGold), RwdGold, 0);
        revivalCount = AtLeast(nameof(revivalCount), revivalCount, 0);
        foreach (int passive in stats.Keys.ToList())
            stats[passive] = AtLeast($"{nameof(stats)}.{passive}", stats[passive], 0);

        RwdExp = NotBelowZero(nameof(RwdExp), RwdExp);
    }
}
