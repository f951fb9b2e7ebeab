using Brackwen.Libs.Data;

namespace Brackwen.Game.Tests.Sync;

/// <summary>A document whose records count how often they are compared, which tells how much work a map does with them.</summary>
public sealed class Ledger : DocRoot
{
    private readonly CRows __Rows = new();
    public CRows? Rows { get => FieldGetValue(__Rows); set => FieldSet(__Rows)._Value = value; }

    public sealed class CRows : DocMap<string, CRows.CItem>
    {
        public sealed class CItem : DocObject<CItem>
        {
            /// <summary>Calls of <see cref="Equals"/> and <see cref="GetHashCode"/> on any row of this thread.</summary>
            [ThreadStatic]
            public static int Comparisons;

            public sealed class CAmount : DocField<int>;
            private readonly CAmount __Amount = new();
            public int Amount { get => FieldGet(__Amount)._Value; set => FieldSet(__Amount)._Value = value; }

            public override bool Equals(object? obj)
            {
                Comparisons++;
                return base.Equals(obj);
            }

            public override int GetHashCode()
            {
                Comparisons++;
                return base.GetHashCode();
            }
        }
    }
}
