namespace Brackwen;

public sealed partial class UserData
{
    private static string StoreKey => $"user_{PackageInfo.GetInstallTime()}";

    /// <summary>
    /// False, with nothing changed, when there is no record or it does not parse. A value that does not fit costs only
    /// itself: its field takes a sound value, with a warning.
    /// </summary>
    public bool LoadData()
    {
        if (!Prefs.Has(StoreKey))
            return false;

        string text = Prefs.GetString(StoreKey);
        if (SaveRecordReader.Read<UserData>(text, WarnOfMisfit) is not { } stored)
        {
            SetAside(text);
            return false;
        }

        stored.KeepInBounds(WarnOfMisfit);
        CopyData(stored);
        return true;
    }

    public void SaveData()
    {
        Prefs.SetString(StoreKey, JsonLib.Encode(this));
        Prefs.Save();
    }

    public void CopyData(UserData data)
    {
        tblver = data.tblver;
        gold = data.gold;
        exp = data.exp;
        level = data.level;
        equipId = data.equipId;
        watchAdCnt = data.watchAdCnt;
        lastMapIdx = data.lastMapIdx;
        energyCnt = data.energyCnt;
        ECST = data.ECST;
        LAWT = data.LAWT;
        Refill(stats, data.stats);
        SelectMapIdx = data.SelectMapIdx;
        LastStageIdx = data.LastStageIdx;
        IsBattle = data.IsBattle;
        CurStageIdx = data.CurStageIdx;
        CurLevel = data.CurLevel;
        CurHp = data.CurHp;
        Refill(StageTypeIds, data.StageTypeIds.Select(pool => KeyValuePair.Create(pool.Key, new List<int>(pool.Value ?? []))));
        RwdExp = data.RwdExp;
        RwdGold = data.RwdGold;
        Refill(LearnSkills, data.LearnSkills);
        Refill(SaveNpcIds, data.SaveNpcIds);
        revivalCount = data.revivalCount;
        Refill(SaveNpcAtks, data.SaveNpcAtks);
        StartLastStageIdx = data.StartLastStageIdx;
        Refill(funnels, data.funnels);
        Refill(singurals, data.singurals);
    }

    private static void Refill<T>(ICollection<T> target, IEnumerable<T> source)
    {
        T[] entries = [.. source];
        target.Clear();
        foreach (var entry in entries)
            target.Add(entry);
    }

    private static void WarnOfMisfit(string field, string stored, string sound) =>
        Log.Warning($"The save record's {field} cannot hold {stored}. It takes {sound}, and the rest is kept.");

    // The next save replaces the record, so a text that might still be repaired by hand gets a key of its own first.
    private static void SetAside(string text)
    {
        string key = $"{StoreKey}_unreadable";
        for (int number = 2; Prefs.Has(key) && Prefs.GetString(key) != text; number++)
            key = $"{StoreKey}_unreadable_{number}";

        Prefs.SetString(key, text);
        Prefs.Save();
        Log.Error($"The save record does not decode. It is kept under \"{key}\", and the player starts as new.");
    }
}
