/*
 * Turns recipe lines into a Recipe, the shared instruments first and then the recipe's own lines,
 * with one parser for both so that the instruments carry over. Read sends each line to one of
 * three places: a wave becomes a layer, an instrument's name inside a section becomes a track, and
 * the rest are commands. Commands open and close the blocks that decide where later layers and
 * tracks go, so the order of lines matters.
 */
namespace Brackwen.ContentBuild;

public sealed class RecipeParser
{
    private readonly Recipe recipe = new();
    private readonly Score score = new();
    private readonly Dictionary<string, List<Layer>> instruments = [];
    /// <summary>
    /// The instrument or the section that is open for further lines; at most one of the two is set.
    /// </summary>
    private List<Layer>? instrument;
    private Section? section;

    private RecipeParser()
    {
    }

    /// <param name="shared">The instruments that every recipe may use.</param>
    /// <exception cref="ContentException">For the first faulty line.</exception>
    public static Recipe Parse(IReadOnlyList<RecipeLine> shared, IReadOnlyList<RecipeLine> lines, string file)
    {
        var parser = new RecipeParser();
        parser.Read(shared);
        parser.Read(lines);
        // Sections and instruments alone make no notes; a loose layer or a play or repeat line is
        // needed.
        return parser.recipe.Notes.Count > 0 ? parser.recipe : throw new ContentException($"{file}:1: the recipe plays nothing");
    }

    /// <summary>
    /// Closes any open block first, so that a recipe's opening layer does not join the last shared
    /// instrument.
    /// </summary>
    private void Read(IReadOnlyList<RecipeLine> lines)
    {
        (instrument, section) = (null, null);
        foreach (var line in lines)
        {
            // Waves are tried first, so an instrument named after a wave cannot be a track. Inside
            // a section an instrument's name also goes before a command of the same name.
            if (LayerParser.WaveNamed(line.Words[0]) is { } wave)
                AddLayer(new LayerParser(line).Parse(wave));
            else if (section != null && instruments.TryGetValue(line.Words[0], out var layers))
                section.Add(layers, line);
            else
                Command(line);
        }
    }

    /// <summary>
    /// Outside an instrument the layer sounds by itself from the start, even while a section is
    /// open.
    /// </summary>
    private void AddLayer(Layer layer)
    {
        if (instrument != null)
            instrument.Add(layer);
        else
            recipe.Notes.Add(new Note(layer, Start: 0));
    }

    /// <summary>
    /// Any command ends the open block, even one such as "level" that opens none.
    /// </summary>
    private void Command(RecipeLine line)
    {
        (instrument, section) = (null, null);
        switch (line.Words)
        {
            case ["level", ..]:
                recipe.Level = line.Number(line.Argument, -40, -10);
                break;
            case ["room", ..]:
                recipe.Room = line.Number(line.Argument, 0, 1);
                break;
            case ["stereo"]:
                recipe.IsStereo = true;
                break;
            case ["loop", ..]:
                recipe.LoopLength = line.Number(line.Argument, 0.1, 600);
                break;
            case ["tempo", ..]:
                score.Tempo = line.Number(line.Argument, 30, 1000);
                break;
            case ["swing", ..]:
                score.Swing = line.Number(line.Argument, 0, 0.5);
                break;
            case ["instrument", ..]:
                // The dictionary and the field share one list, so layers added later reach the
                // instrument. A name used again gets a new, empty list, which lets a recipe
                // replace a shared instrument.
                instruments[line.Argument] = instrument = [];
                break;
            case ["section", ..]:
                section = score.AddSection(line);
                break;
            // A bare "play" has no second word and falls through to the fault below.
            case ["play", _, ..]:
                score.Play(line, recipe.Notes);
                break;
            case ["repeat", _, ..]:
                // Plays like "play" but also sets the loop length, so the later of "loop" and
                // "repeat" decides it.
                recipe.LoopLength = score.Play(line, recipe.Notes);
                break;
            default:
                throw line.Fault($"'{string.Join(' ', line.Words.Take(2))}' is no command, layer or track of a section");
        }
    }
}
