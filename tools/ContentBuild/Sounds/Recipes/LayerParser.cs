/*
 * Builds a Layer from the words of one recipe line. RecipeParser first asks WaveNamed whether the
 * line opens with a wave, then calls Parse, which folds the remaining words into the layer through
 * Apply. Each value is checked against its range on the way, and a bad one faults with the file
 * and line number.
 */
namespace Brackwen.ContentBuild;

/// <summary>Reads a line such as "sine pitch=200>50 decay=0.1".</summary>
internal sealed class LayerParser(RecipeLine line)
{
    /// <summary>
    /// The lower-case test also keeps out numbers, which Enum.TryParse would accept as values. The
    /// word must not be empty.
    /// </summary>
    public static Wave? WaveNamed(string word) =>
        char.IsLower(word[0]) && Enum.TryParse(word, ignoreCase: true, out Wave wave) ? wave : null;

    /// <summary>
    /// Settings apply from left to right, so of "decay=0.1 decay=0.3" the second stays.
    /// </summary>
    public Layer Parse(Wave wave) => line.Words.Skip(1).Aggregate(new Layer(wave), Apply);

    /// <summary>
    /// A word without an equals sign, or with two, fits no pair and faults as unknown. "hold=note"
    /// and "hold=0.3" set different properties, so one does not cancel the other.
    /// </summary>
    private Layer Apply(Layer layer, string setting) => setting.Split('=') switch
    {
        ["pitch", var value] => layer with { Pitch = Frequencies(value) },
        ["ratio", var value] => layer with { Ratio = line.Number(value, 0.1, 16) },
        ["glide", var value] => layer with { Glide = Seconds(value, min: 0.001) },
        ["fm", var value] => layer with { Fm = Pair(value, maxDepth: 20) },
        ["vibrato", var value] => layer with { Vibrato = Pair(value, maxDepth: 12) },
        ["tremolo", var value] => layer with { Tremolo = Pair(value, maxDepth: 1) },
        ["lowpass", var value] => layer with { LowPass = Frequencies(value) },
        ["highpass", var value] => layer with { HighPass = Frequencies(value) },
        ["bandpass", var value] => layer with { BandPass = Frequencies(value) },
        ["q", var value] => layer with { Resonance = line.Number(value, 0.3, 30) },
        ["drive", var value] => layer with { Drive = line.Number(value, 1, 20) },
        ["at", var value] => layer with { Starts = [.. value.Split(',').Select(start => Seconds(start))] },
        ["attack", var value] => layer with { Attack = Seconds(value, min: 0.001) },
        ["hold", "note"] => layer with { IsSustained = true },
        ["hold", var value] => layer with { Hold = Seconds(value) },
        ["decay", var value] => layer with { Decay = Seconds(value, min: 0.001) },
        ["gain", var value] => layer with { Gain = line.Number(value, 0.001, 10) },
        ["pan", var value] => layer with { Pan = line.Number(value, -1, 1) },
        _ => throw line.Fault($"unknown setting '{setting}'"),
    };

    private double Seconds(string text, double min = 0) => line.Number(text, min, 10);

    private double Hertz(string text) => line.Number(text, 20, 16000);

    /// <summary>
    /// "200&gt;50" runs from 200 to 50, while "440" has 440 at both ends and so stays level. With
    /// two or more "&gt;" the whole text is read as a number and faults.
    /// </summary>
    private Sweep Frequencies(string text) => text.Split('>') switch
    {
        [var from, var to] => new Sweep(Hertz(from), Hertz(to)),
        _ => new Sweep(Hertz(text), Hertz(text)),
    };

    /// <summary>
    /// "5:0.3" gives Rate 5 and Depth 0.3. The rate may reach 500; the greatest depth depends on
    /// the setting.
    /// </summary>
    private Modulation Pair(string text, double maxDepth) => text.Split(':') switch
    {
        [var rate, var depth] => new Modulation(line.Number(rate, 0, 500), line.Number(depth, 0, maxDepth)),
        _ => throw line.Fault($"'{text}' is not RATE:DEPTH"),
    };
}
