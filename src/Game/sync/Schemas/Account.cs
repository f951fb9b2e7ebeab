using Brackwen.Libs.Data;

namespace Brackwen.Data;

/// <summary>The account document. Its members follow the pattern of <see cref="DocMember"/>.</summary>
public class Account : DocRoot
{
    public sealed class CUID : DocField<long>;
    private readonly CUID __UID = new();
    public long UID { get => FieldGet(__UID)._Value; set => FieldSet(__UID)._Value = value; }

    public sealed class CLastAccess : TimeRecord<CLastAccess>;
    private readonly CLastAccess __LastAccess = new();
    public CLastAccess? LastAccess { get => FieldGetValue(__LastAccess); set => FieldSet(__LastAccess)._Value = value; }

    public sealed class CLastTID : DocField<long>;
    private readonly CLastTID __LastTID = new();
    public long LastTID { get => FieldGet(__LastTID)._Value; set => FieldSet(__LastTID)._Value = value; }

    private readonly CSeeds __Seeds = new();
    public CSeeds? Seeds { get => FieldGetValue(__Seeds); set => FieldSet(__Seeds)._Value = value; }

    private readonly CUUID __UUID = new();
    public CUUID? UUID { get => FieldGetValue(__UUID); set => FieldSet(__UUID)._Value = value; }

    /// <summary>The seed cursors, by name.</summary>
    public sealed class CSeeds : DocMap<string, CSeeds.CItem>
    {
        /// <summary>A cursor: the seed table <c>Idx</c>, and the next position <c>Pos</c> in it.</summary>
        public sealed class CItem : DocObject<CItem>
        {
            public sealed class CIdx : DocField<int>;
            private readonly CIdx __Idx = new();
            public int Idx { get => FieldGet(__Idx)._Value; set => FieldSet(__Idx)._Value = value; }

            public sealed class CPos : DocField<int>;
            private readonly CPos __Pos = new();
            public int Pos { get => FieldGet(__Pos)._Value; set => FieldSet(__Pos)._Value = value; }
        }
    }

    /// <summary>The identifier generator: its last time stamp <c>Idx</c>, and the count <c>Next</c> issued in it.</summary>
    public sealed class CUUID : DocObject<CUUID>
    {
        public sealed class CIdx : DocField<long>;
        private readonly CIdx __Idx = new();
        public long Idx { get => FieldGet(__Idx)._Value; set => FieldSet(__Idx)._Value = value; }

        public sealed class CNext : DocField<int>;
        private readonly CNext __Next = new();
        public int Next { get => FieldGet(__Next)._Value; set => FieldSet(__Next)._Value = value; }
    }

    /// <summary>Shared record classes.</summary>
    public static class _C
    {
        public sealed class CGameTime : TimeRecord<CGameTime>;
    }
}
