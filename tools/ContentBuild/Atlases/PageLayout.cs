using SkiaSharp;

namespace Brackwen.ContentBuild;

/// <summary>One page of an atlas.</summary>
/// <param name="Cells">Where each rectangle on this page lies, by its index in the packer's input.</param>
public sealed record PageLayout(IReadOnlyDictionary<int, SKRectI> Cells)
{
    public int Width { get; } = Cells.Values.Max(cell => cell.Right);

    public int Height { get; } = Cells.Values.Max(cell => cell.Bottom);
}
