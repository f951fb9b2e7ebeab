namespace Brackwen;

/// <summary>Pre-generated random sequences, handed out as cursors.</summary>
public sealed partial class SeedFactory : Singleton<SeedFactory>
{
    private const int FirstIndex = 1001;
    private const int LastIndex = 1005;

    private Dictionary<int, string> Map = [];

    /// <summary>The indexes of the loaded sequences, in load order.</summary>
    public List<int> Keys { get; set; } = [];

    /// <summary>Loads those of the resources "Seeds/random.N" that exist, each a JSON array of integers.</summary>
    public void LoadFromAsset()
    {
        Map = [];
        Keys = [];
        for (int idx = FirstIndex; idx <= LastIndex; idx++)
        {
            if (Resources.Load<TextAsset>($"Seeds/random.{idx}") is not { } asset)
                continue;

            Map.Add(idx, asset.Text);
            Keys.Add(idx);
            Log.Info($"Seeds.LoadFromAsset(). Idx:{idx}");
        }
    }

    /// <summary>A new cursor at <paramref name="pos"/>. For an unknown index, any one of the loaded sequences serves.</summary>
    public Random Get(int idx, int pos)
    {
        if (!Map.ContainsKey(idx))
            idx = Keys.Count > 0 ? Keys[Rng.Range(0, Keys.Count)] : throw new InvalidOperationException("No sequence is loaded.");
        return new Random(idx, Map[idx], pos);
    }
}
