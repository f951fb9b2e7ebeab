namespace Brackwen;

/// <summary>One monster of a wave, placed as the spawner places it.</summary>
public readonly record struct WaveSlot(int MonsterId, float PosX, float PosY)
{
    /// <summary>The monsters that a wave's row can spawn. A slot naming no Monster row stays empty.</summary>
    public static List<WaveSlot> Read(CStageType wave)
    {
        List<WaveSlot> slots = [];
        foreach (var (i, id) in wave.MobID.Index())
        {
            if (id == 0)
                continue;

            if (!Sheet.TBL.Monster.ContainsKey(id))
            {
                Log.Warning($"StageType row {wave.Index}: MobID {id} has no Monster row, so its slot stays empty.");
                continue;
            }

            // As an absent number reads.
            if (i >= wave.PosX.Count || i >= wave.PosY.Count)
            {
                Log.Warning(
                    $"StageType row {wave.Index}: PosX or PosY has no entry for the monster in slot {i + 1}, so it reads as 0.");
            }

            slots.Add(new WaveSlot(id, wave.PosX.ElementAtOrDefault(i), wave.PosY.ElementAtOrDefault(i)));
        }

        return slots;
    }
}
