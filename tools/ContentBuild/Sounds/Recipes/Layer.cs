/*
 * Holds the settings of one oscillator line; LayerParser starts from these defaults and copies the
 * record once for each setting, so a layer can be shared between notes without changing.
 */
namespace Brackwen.ContentBuild;

/// <summary>An oscillator with its filters and envelope. Times are in seconds.</summary>
public sealed record Layer(Wave Wave)
{
    /// <summary>
    /// Null unless the line sets it, and then the note's Frequency counts.
    /// </summary>
    public Sweep? Pitch { get; init; }
    public double Ratio { get; init; } = 1;
    public double? Glide { get; init; }
    public Modulation Fm { get; init; }
    public Modulation Vibrato { get; init; }
    public Modulation Tremolo { get; init; }

    public Sweep? LowPass { get; init; }
    public Sweep? HighPass { get; init; }
    public Sweep? BandPass { get; init; }
    public double Resonance { get; init; } = 0.7;
    public double Drive { get; init; }

    public IReadOnlyList<double> Starts { get; init; } = [0];
    public double Attack { get; init; } = 0.001;
    public double Hold { get; init; }
    public double Decay { get; init; } = 0.2;
    /// <summary>
    /// Set by hold=note, which takes the holding time from the note's Length.
    /// </summary>
    public bool IsSustained { get; init; }
    public double Gain { get; init; } = 1;
    public double Pan { get; init; }
}
