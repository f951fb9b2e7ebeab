/*
 * Gathers recipe lines into one track for each instrument, then turns them into notes. The lines
 * must all be added first, because Notes measures each track against the longest one at that time.
 */
namespace Brackwen.ContentBuild;

/// <summary>Tracks that play together. A track shorter than the longest repeats.</summary>
internal sealed class Section
{
    private readonly List<Track> tracks = [];

    /// <summary>In steps.</summary>
    public int Length => tracks.Select(track => track.Length).DefaultIfEmpty().Max();

    public void Add(IReadOnlyList<Layer> instrument, RecipeLine line)
    {
        // The same list object means the same track, so a second line for an instrument continues
        // its first.
        var track = tracks.Find(track => track.Instrument == instrument);
        if (track is null)
        {
            track = new Track(instrument);
            tracks.Add(track);
        }
        track.Append(line);
    }

    public IEnumerable<Note> Notes(Func<int, double> timeOfStep) => tracks.SelectMany(track => track.Notes(Length, timeOfStep));
}
