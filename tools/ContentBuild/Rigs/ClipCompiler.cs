/*
 * Compiles one clip by walking its lines and those of the clips it uses, collecting curves, swaps
 * and events in shared lists. Compile starts the walk at time 0. Add sends each line to Use,
 * AddEvent, AddSwaps or AddCurves by its first words, and Use calls Add again with the start moved
 * by the line's "at" option. Percentages are taken of the outer clip's duration, even in a used
 * clip. The lists are never cleared, so an instance is good for one Compile.
 */
using Brackwen.Engine;

namespace Brackwen.ContentBuild;

/// <summary>Turns the lines of one clip into curves, attachment swaps and events.</summary>
public sealed class ClipCompiler(RigScript script, RigSlot[] slots, ClipSource clip)
{
    private const int KeysPerWave = 16;

    private readonly List<RigCurve> curves = [];
    private readonly List<RigSwap> swaps = [];
    private readonly List<SkeletonEvent> events = [];
    /// <summary>
    /// The names on the current chain of uses. A name leaves when its lines are done, so a clip may
    /// be used twice in a row but not within itself.
    /// </summary>
    private readonly HashSet<string> inUse = [];

    public RigClip Compile()
    {
        Add(clip, 0);
        // Used clips add their lines out of time order, so swaps and events are sorted here. The
        // sort is stable: equal times keep the order of the lines.
        return new RigClip(
            clip.Name, clip.Duration, clip.Blend, [.. curves], [.. swaps.OrderBy(s => s.Time)], [.. events.OrderBy(e => e.Time)],
            clip.Stride);
    }

    private void Add(ClipSource source, float start)
    {
        inUse.Add(source.Name);
        foreach (var line in source.Lines)
        {
            if (line[0] == "use")
                Use(line, start);
            else if (line[0] == "event")
                AddEvent(line, start);
            else if (line[1] == "show")
                AddSwaps(line, start);
            else
                AddCurves(line, start);
        }

        inUse.Remove(source.Name);
    }

    private void Use(RigLine line, float start)
    {
        if (!script.Clips.TryGetValue(line[1], out var used) || inUse.Contains(used.Name))
            throw line.Fault($"the clip \"{line[1]}\" is missing or uses itself");
        Add(used, start + ToTime(line, line.Option("at") ?? "0"));
    }

    private void AddEvent(RigLine line, float start)
    {
        float time = start + ToTime(line, line[1]);
        if (time > clip.Duration)
            throw line.Fault($"the event comes after the end of \"{clip.Name}\"");
        events.Add(new SkeletonEvent(time, line[2], string.Join(' ', line.Words[3..])));
    }

    private void AddSwaps(RigLine line, float start)
    {
        int slot = Array.FindIndex(slots, candidate => candidate.Name == line[0]);
        if (IsLeftOut(line, slot, $"no slot \"{line[0]}\""))
            return;

        foreach (string[] key in SplitKeys(line))
        {
            int attachment = slots[slot].IndexOf(key[1]);
            // The word "-" skips the check, so it needs no attachment of that name.
            if (key[1] == "-" || !IsLeftOut(line, attachment, $"no attachment \"{key[1]}\" in \"{line[0]}\""))
                swaps.Add(new RigSwap(start + ToTime(line, key[0]), slot, attachment));
        }
    }

    private void AddCurves(RigLine line, float start)
    {
        int bone = script.FindBone(line[0]);
        if (IsLeftOut(line, bone, $"no bone \"{line[0]}\""))
            return;

        BoneProperty[] properties = line[1] switch
        {
            "move" => [BoneProperty.X, BoneProperty.Y],
            "scale" => [BoneProperty.ScaleX, BoneProperty.ScaleY],
            var word => [ToEnum<BoneProperty>(line, word)],
        };
        foreach (var (axis, property) in properties.Index())
        {
            float rest = property is BoneProperty.ScaleX or BoneProperty.ScaleY or BoneProperty.Alpha ? 1 : 0;
            var keys = line[2] == "wave" ? Wave(line, axis, rest) : Keys(line, axis, rest);
            // A delayed curve gets a key at rest at time 0, and its own keys move by start: with a
            // start of 0.5, keys at 0 and 0.2 land at 0.5 and 0.7. Delay also gives the first of
            // them the Step ease in place of its own.
            if (start > 0)
                keys = [new RigKey(0, rest), .. keys.Select((key, i) => Delay(key, start, isFirst: i == 0))];
            curves.Add(new RigCurve(bone, property, [.. keys]));
        }
    }

    private static RigKey Delay(RigKey key, float start, bool isFirst) =>
        new(key.Time + start, key.Value, isFirst ? KeyEase.Step : key.Ease);

    private List<RigKey> Keys(RigLine line, int axis, float rest)
    {
        List<RigKey> keys = [];
        foreach (string[] key in SplitKeys(line))
        {
            float time = ToTime(line, key[0]);
            // A line that begins late, such as with 0.3:10, first gets a key at rest at time 0.
            if (keys.Count == 0 && time > 0)
                keys.Add(new RigKey(0, rest));
            if (keys.Count > 0 && time < keys[^1].Time)
                throw line.Fault("the keys are not in time order");
            var ease = key.Length > 2 ? ToEnum<KeyEase>(line, key[2]) : KeyEase.Smooth;
            keys.Add(new RigKey(time, ToValue(line, key[1], axis), ease));
        }

        return keys;
    }

    private List<RigKey> Wave(RigLine line, int axis, float rest)
    {
        float amplitude = ToValue(line, line[3], axis);
        float middle = line.Option("around") is { } around ? ToValue(line, around, axis) : rest;
        // The phase counts whole turns: 0.25 starts the wave at middle + amplitude.
        float phase = line.Option("phase", 0), cycles = line.Option("cycles", 1);
        // At least one step, so that the division below never meets zero. 1.5 cycles give 24 steps
        // and 25 keys.
        int steps = Math.Max(1, (int)MathF.Ceiling(cycles * KeysPerWave));
        return
        [
            .. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
                .Select(t => new RigKey(t * clip.Duration, middle + amplitude * MathF.Sin((t * cycles + phase) * MathF.Tau))),
        ];
    }

    private static IEnumerable<string[]> SplitKeys(RigLine line) => line.Words[2..].Select(word =>
        word.Split(':') is { Length: 2 or 3 } key ? key : throw line.Fault($"\"{word}\" is not a key (time:value)"));

    /// <summary>
    /// A shared line may name a bone, slot or attachment that this figure lacks, and is then passed
    /// over; in other lines that is a fault.
    /// </summary>
    private static bool IsLeftOut(RigLine line, int index, string fault) =>
        index == Rig.None && (line.IsShared ? true : throw line.Fault(fault));

    /// <summary>
    /// In a clip of duration 1.2, "50%" gives 0.6; without the sign the number is the time itself.
    /// </summary>
    private float ToTime(RigLine line, string text) =>
        text.EndsWith('%') ? line.ToNumber(text[..^1]) / 100 * clip.Duration : line.ToNumber(text);

    // One number serves both axes.
    private static float ToValue(RigLine line, string text, int axis)
    {
        string[] numbers = text.Split(',');
        return line.ToNumber(numbers[Math.Min(axis, numbers.Length - 1)]);
    }

    /// <summary>
    /// TryParse also accepts numbers and comma-separated lists, which the letter check refuses.
    /// </summary>
    private static T ToEnum<T>(RigLine line, string word) where T : struct, Enum =>
        Enum.TryParse(word, ignoreCase: true, out T value) && word.All(char.IsLetter)
            ? value
            : throw line.Fault($"unknown word \"{word}\"");
}
