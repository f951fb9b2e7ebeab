namespace Brackwen;

public sealed partial class SeedFactory
{
    /// <summary>A cursor over one sequence. It starts again at the end.</summary>
    public sealed class Random(int idx, string json, int pos)
    {
        public int Idx { get; set; } = idx;

        /// <summary>The position of the next value.</summary>
        public int Pos { get; set; } = pos;

        public List<int> List { get; set; } = JsonLib.Decode<List<int>>(json) ?? [];

        public int Next
        {
            get
            {
                if (Pos == List.Count)
                    Pos = 0;
                return List[Pos++];
            }
        }

        /// <summary>A value between the bounds, both included, in either order. Equal bounds use up no value.</summary>
        public int Get(int min, int max)
        {
            long low = Math.Min(min, max), high = Math.Max(min, max);
            return min == max ? min : (int)(low + Next % (high - low + 1));
        }

        /// <summary>Drawn in thousandths and rounded to hundredths.</summary>
        public float Get(float min, float max) =>
            min == max ? min : (float)Math.Round(Get(Thousandths(min), Thousandths(max)) / 1000f, 2, MidpointRounding.ToEven);

        private static int Thousandths(float value) => (int)(Math.Round((decimal)value, 3) * 1000);
    }
}
