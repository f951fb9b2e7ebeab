/*
 * Turns the words of recipe lines into strikes counted in steps, and these into notes in seconds.
 * Append can be called for several lines, with Length carrying on from one to the next. Notes then
 * repeats the strikes until the section is full, and leaves the timing to the function it is
 * given.
 */
using System.Text.RegularExpressions;

namespace Brackwen.ContentBuild;

/// <summary>What one instrument plays in a section.</summary>
internal sealed partial class Track(IReadOnlyList<Layer> instrument)
{
    private const int StepsPerBar = 8;
    private const double ConcertA = 440;
    private const double SoftHit = 0.45;

    private readonly List<Strike> strikes = [];
    private RecipeLine? lastLine;

    public IReadOnlyList<Layer> Instrument => instrument;

    /// <summary>In steps.</summary>
    public int Length { get; private set; }

    public void Append(RecipeLine line)
    {
        lastLine = line;
        foreach (string word in line.Words.Skip(1))
        {
            // A bar line takes no step and only checks the count so far: after 13 steps it reports
            // that bar 2 has 5 of its 8.
            if (word != "|")
                AppendStep(word, line);
            else if (Length % StepsPerBar != 0)
                throw line.Fault($"bar {Length / StepsPerBar + 1} has {Length % StepsPerBar} of its {StepsPerBar} steps");
        }
    }

    public IEnumerable<Note> Notes(int sectionLength, Func<int, double> timeOfStep)
    {
        // Zero is tested first, since a remainder by zero throws. Section.Add appends to each
        // track it creates, so lastLine is set by now.
        if (Length == 0 || sectionLength % Length != 0)
            throw lastLine!.Fault($"a track of {Length} steps does not fill a section of {sectionLength}");

        // Start and end both go through timeOfStep, so swing moves the end of a note as well as
        // its start.
        return
            from round in Enumerable.Range(0, sectionLength / Length)
            from strike in strikes
            let start = timeOfStep(round * Length + strike.Step)
            let end = timeOfStep(round * Length + strike.Step + strike.Steps)
            from frequency in strike.Frequencies
            from layer in instrument
            select new Note(layer, start, end - start, frequency, strike.Gain);
    }

    private void AppendStep(string word, RecipeLine line)
    {
        if (word == "-")
        {
            // The last strike must reach up to the present step, so a '-' after a rest is a fault.
            // "C4 - -" is one strike of 3 steps.
            if (strikes is not [.., var last] || last.Step + last.Steps != Length)
                throw line.Fault("'-' follows no note");
            strikes[^1] = last with { Steps = last.Steps + 1 };
        }
        else if (word is "x" or "o")
        {
            strikes.Add(new Strike(Length, [ConcertA], word == "x" ? 1 : SoftHit));
        }
        else if (word != ".")
        {
            strikes.Add(new Strike(Length, [.. word.Split('+').Select(name => FrequencyOf(name, line))], Gain: 1));
        }

        Length++;
    }

    private static double FrequencyOf(string name, RecipeLine line)
    {
        if (!NoteName().IsMatch(name))
            throw line.Fault($"'{name}' is not a note");

        // A letter's place in the string is its distance from C in semitones, the blanks being the
        // black keys. A4 gives 9 and so 440 Hz; C4 gives 0, nine semitones lower, about 261.6 Hz.
        int semitone = "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int octave = name[^1] - '0';
        return ConcertA * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }

    [GeneratedRegex("^[A-G][#b]?[0-7]$")]
    private static partial Regex NoteName();

    private sealed record Strike(int Step, double[] Frequencies, double Gain, int Steps = 1);
}
