namespace Brackwen.Engine;

/// <summary>
/// Sorts the painter's keys, whose low halves already rise in the order in which it gathered them: a stable sort by the high
/// halves alone, one byte at a time, puts them in the order that a full sort would. For the few hundred keys of a frame it
/// costs a fraction of a comparison sort.
/// </summary>
internal static class DepthOrder
{
    private const int DigitBits = 8;
    private const int Digits = 1 << DigitBits;
    private const int Mask = Digits - 1;

    /// <param name="spare">As long as the keys or longer; grown when it is not.</param>
    public static void Sort(Span<ulong> keys, ref ulong[] spare)
    {
        if (keys.Length < 2)
            return;
        if (spare.Length < keys.Length)
            spare = new ulong[Math.Max(keys.Length, 2 * spare.Length)];

        Span<int> starts = stackalloc int[Digits];
        Span<ulong> from = keys, to = spare.AsSpan(0, keys.Length);
        bool isInSpare = false;
        for (int shift = 32; shift < 64; shift += DigitBits)
        {
            starts.Clear();
            foreach (ulong key in from)
                starts[(int)(key >> shift) & Mask]++;

            // Depths lie close together, and a byte that every key shares moves none of them.
            if (starts[(int)(from[0] >> shift) & Mask] == from.Length)
                continue;

            for (int digit = 0, start = 0; digit < Digits; digit++)
            {
                int count = starts[digit];
                starts[digit] = start;
                start += count;
            }
            foreach (ulong key in from)
                to[starts[(int)(key >> shift) & Mask]++] = key;

            var moved = from;
            from = to;
            to = moved;
            isInSpare = !isInSpare;
        }

        if (isInSpare)
            from.CopyTo(keys);
    }
}
