namespace Brackwen;

/// <summary>All that the game keeps about the player. The order and the names of the fields are the stored form.</summary>
public sealed partial class UserData : Singleton<UserData>
{
    /// <summary>The table version that was last downloaded.</summary>
    public string? tblver;

    public uint gold;
    public uint exp;
    public int level;

    /// <summary>The equipped gun, which is always the last one unlocked.</summary>
    public int equipId;

    /// <summary>Rewarded videos watched in all, which unlock the guns.</summary>
    public int watchAdCnt;

    /// <summary>The highest chapter unlocked.</summary>
    public int lastMapIdx;

    public int energyCnt;

    /// <summary>When the running energy charge period started, by the local clock.</summary>
    public DateTime ECST;

    /// <summary>When the drone's reward was last taken, by the local clock.</summary>
    public DateTime LAWT;

    /// <summary>The bought level of each passive.</summary>
    public readonly Dictionary<int, int> stats = [];

    public int SelectMapIdx;

    /// <summary>The best stage reached.</summary>
    public int LastStageIdx;

    /// <summary>A run is in progress. The fields from here to <see cref="StartLastStageIdx"/> let it be resumed.</summary>
    public bool IsBattle;

    public int CurStageIdx;
    public int CurLevel;
    public float CurHp;

    /// <summary>For each stage type, the waves that this run has not played yet.</summary>
    public readonly Dictionary<string, List<int>> StageTypeIds = [];

    public float RwdExp;
    public int RwdGold;

    /// <summary>The level of each skill learned in this run.</summary>
    public readonly Dictionary<int, int> LearnSkills = [];

    public readonly List<int> SaveNpcIds = [];
    public int revivalCount;

    /// <summary>The attack that each hired ally took from the gunner when it was hired, by ally.</summary>
    public readonly Dictionary<int, float> SaveNpcAtks = [];

    /// <summary>The best stage as it stood when the run began. Null in a record from before it was kept.</summary>
    public int? StartLastStageIdx;

    /// <summary>The once-only <see cref="FUNNEL_TYPE"/> steps already sent.</summary>
    public readonly List<int> funnels = [];

    /// <summary>A counter for each <see cref="SINGULAR_TYPE"/>.</summary>
    public readonly Dictionary<int, int> singurals = [];

    /// <summary>Stops at the largest value and at 0; it never wraps.</summary>
    public void AddGold(long amount) => gold = uint.CreateSaturating(gold + amount);

    /// <inheritdoc cref="AddGold"/>
    public void AddExp(long amount) => exp = uint.CreateSaturating(exp + amount);

    /// <summary>Gives a new run all the waves of its chapter to draw from.</summary>
    public void FillWavePools(int mapId)
    {
        foreach (var waves in Sheet.TBL.Gens.StageType[mapId].GroupBy(wave => wave.StageType!))
            StageTypeIds[waves.Key] = [.. waves.Select(wave => wave.Index)];
    }

    /// <summary>Ends the run, paying out one that was still in progress. Does not save.</summary>
    public void ResetStageInfo()
    {
        if (IsBattle)
        {
            AddGold(RwdGold);
            AddExp(RwdGold);
        }

        IsBattle = false;
        CurStageIdx = 1;
        CurLevel = 1;
        CurHp = 0;
        StageTypeIds.Clear();
        RwdExp = 0;
        RwdGold = 0;
        LearnSkills.Clear();
        SaveNpcIds.Clear();
        revivalCount = 0;
        SaveNpcAtks.Clear();
        StartLastStageIdx = null;
    }
}
