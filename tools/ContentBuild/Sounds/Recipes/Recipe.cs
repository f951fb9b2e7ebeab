namespace Brackwen.ContentBuild;

/// <summary>One sound, as content/sounds/README.md describes it. Times are in seconds.</summary>
public sealed class Recipe
{
    /// <summary>The loudness that the sound is brought to, in dB of full scale.</summary>
    public double Level { get; set; } = -20;

    /// <summary>The share of reverberation.</summary>
    public double Room { get; set; }

    public bool IsStereo { get; set; }

    /// <summary>The length of one round, for a sound that loops.</summary>
    public double? LoopLength { get; set; }

    public List<Note> Notes { get; } = [];
}
