using SkiaSharp;

namespace Brackwen.Desktop.Tests;

/// <summary>The brightness along the ground in a picture of the battle, under the figures' feet and between the arrows.</summary>
internal sealed class GroundStrip
{
    private const int Left = 220;
    private const int Width = 840;
    private const int Top = 540;
    private const int Rows = 16;
    private const int RowPitch = 4;
    private const int LongestShift = 300;

    private readonly byte[,] brightness = new byte[Rows, Width];

    /// <param name="picture">It is disposed.</param>
    public GroundStrip(SKBitmap picture)
    {
        using (picture)
        {
            for (int row = 0; row < Rows; row++)
            {
                for (int x = 0; x < Width; x++)
                    brightness[row, x] = picture.GetPixel(Left + x, Top + row * RowPitch).Green;
            }
        }
    }

    /// <summary>Pixels that the ground has moved to the right. Null when no shift stands out, as under a new screen.</summary>
    public int? ShiftSince(GroundStrip earlier)
    {
        var fits = Enumerable.Range(-LongestShift, 2 * LongestShift + 1)
            .Select(shift => (Shift: shift, Error: Difference(earlier, shift)))
            .OrderBy(fit => fit.Error)
            .ToList();
        return fits[0].Error < fits[fits.Count / 2].Error / 2 ? fits[0].Shift : null;
    }

    private double Difference(GroundStrip earlier, int shift)
    {
        long sum = 0;
        for (int row = 0; row < Rows; row++)
        {
            for (int x = Math.Max(0, shift); x < Math.Min(Width, Width + shift); x++)
                sum += Math.Abs(brightness[row, x] - earlier.brightness[row, x - shift]);
        }

        return (double)sum / (Width - Math.Abs(shift));
    }
}
