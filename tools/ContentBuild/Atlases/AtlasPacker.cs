/*
 * Packs rectangles onto as few pages as its greedy search manages. Pack tries a range of page
 * widths through Fill, keeps the best layout, and repeats with the rectangles that found no room.
 * They are known by their index in sizes throughout, which is also the key of a page's cells.
 */
using SkiaSharp;

namespace Brackwen.ContentBuild;

/// <summary>Lays rectangles out on pages that are no larger than they need to be.</summary>
public static class AtlasPacker
{
    /// <summary>
    /// Steps between the narrowest and the full width; both ends are tried, which makes 33 layouts.
    /// </summary>
    private const int WidthsToTry = 32;

    public static List<PageLayout> Pack(IReadOnlyList<SKSizeI> sizes, int maxPageSize)
    {
        if (sizes.Any(size => Math.Max(size.Width, size.Height) > maxPageSize))
            throw new ArgumentException($"A rectangle is larger than a page of {maxPageSize}.", nameof(sizes));

        var pages = new List<PageLayout>();
        // Tallest first; equal heights keep their given order.
        var waiting = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ToList();
        while (waiting.Count > 0)
        {
            // No page is narrower than the widest rectangle waiting. The first one therefore finds
            // room, and the loop is sure to end.
            int narrowest = waiting.Max(i => sizes[i].Width);
            PageLayout page = Enumerable.Range(0, WidthsToTry + 1)
                .Select(step => Fill(sizes, waiting, narrowest + (maxPageSize - narrowest) * step / WidthsToTry, maxPageSize))
                .OrderByDescending(layout => layout.Cells.Values.Sum(cell => cell.Width * cell.Height))
                .ThenBy(layout => layout.Width * layout.Height)
                .First();
            pages.Add(page);
            waiting.RemoveAll(page.Cells.ContainsKey);
        }

        return pages;
    }

    // Keeps every largest free rectangle, and puts each newcomer into the topmost one that holds it.
    private static PageLayout Fill(IReadOnlyList<SKSizeI> sizes, List<int> waiting, int width, int height)
    {
        var cells = new Dictionary<int, SKRectI>();
        List<SKRectI> free = [SKRectI.Create(width, height)];
        foreach (int index in waiting)
        {
            SKSizeI size = sizes[index];
            var roomy = free.FindAll(space => space.Width >= size.Width && space.Height >= size.Height);
            // It stays in waiting and gets another chance on the next page.
            if (roomy.Count == 0)
                continue;

            var cell = SKRectI.Create(roomy.MinBy(space => (space.Top, space.Left)).Location, size);
            cells[index] = cell;
            // ToList is needed: a lazy query would run after RemoveAll and find nothing to cut.
            var pieces = free.Where(cell.IntersectsWith).SelectMany(space => Around(cell, space)).ToList();
            free.RemoveAll(cell.IntersectsWith);
            // Larger pieces go first, so that smaller ones inside them are dropped.
            foreach (SKRectI piece in pieces.OrderByDescending(piece => piece.Width * piece.Height))
            {
                if (!free.Exists(space => space.Contains(piece)))
                    free.Add(piece);
            }
        }

        return new PageLayout(cells);
    }

    /// <summary>
    /// The pieces may overlap. A cell of 40 by 30 in the corner of a space of 100 by 100 leaves 60
    /// by 100 beside it and 100 by 70 below.
    /// </summary>
    private static IEnumerable<SKRectI> Around(SKRectI cell, SKRectI space) =>
        new[]
        {
            space with { Right = cell.Left }, space with { Left = cell.Right },
            space with { Bottom = cell.Top }, space with { Top = cell.Bottom },
        }.Where(piece => piece.Width > 0 && piece.Height > 0);
}
