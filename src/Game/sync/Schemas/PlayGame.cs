/*
 * Defines the root of the battle document: a few leaf values about the battle, and the Units map
 * that holds its fighters. Edits follow DocRoot's transaction, from IsEditMode to Commit or
 * Rollback. Reset and SetObject do nothing on a root, so clearing or replacing its content means
 * writing the members one by one.
 */
using Brackwen.Libs.Data;

namespace Brackwen.Game;

/// <summary>The battle document. Its members follow the pattern of <see cref="DocMember"/>.</summary>
public sealed partial class PlayGame : DocRoot
{
    public sealed class CGID : DocField<string>;
    private readonly CGID __GID = new();
    public string? GID { get => FieldGet(__GID)._Value; set => FieldSet(__GID)._Value = value; }

    /// <summary>
    /// Changes only when it is written; a commit does not advance it.
    /// </summary>
    public sealed class CTick : DocField<long>;
    private readonly CTick __Tick = new();
    public long Tick { get => FieldGet(__Tick)._Value; set => FieldSet(__Tick)._Value = value; }

    public sealed class CMode : DocField<int>;
    private readonly CMode __Mode = new();
    public int Mode { get => FieldGet(__Mode)._Value; set => FieldSet(__Mode)._Value = value; }

    public sealed class CIdx : DocField<int>;
    private readonly CIdx __Idx = new();
    public int Idx { get => FieldGet(__Idx)._Value; set => FieldSet(__Idx)._Value = value; }

    public sealed class CState : DocField<int>;
    private readonly CState __State = new();
    public int State { get => FieldGet(__State)._Value; set => FieldSet(__State)._Value = value; }

    public sealed class CLinkNo : DocField<int>;
    private readonly CLinkNo __LinkNo = new();
    public int LinkNo { get => FieldGet(__LinkNo)._Value; set => FieldSet(__LinkNo)._Value = value; }

    public sealed class CUnits : DocMap<string, _C.CUnit>;
    private readonly CUnits __Units = new();
    /// <summary>
    /// Null is also what SyncDelete writes here when a DELETE entry names Units.
    /// </summary>
    public CUnits? Units { get => FieldGetValue(__Units); set => FieldSet(__Units)._Value = value; }

    /// <summary>Shared record classes.</summary>
    public static partial class _C
    {
        /// <summary>
        /// A class nested in _C adds nothing to the document by itself, because DocMember looks
        /// only at instance fields whose names start with "__".
        /// </summary>
        public sealed class CPosition : PositionRecord<CPosition>;

        public sealed class CStats : DocMap<int, float>;

        public sealed class CProjectile : DocObject<CProjectile>
        {
            public sealed class CGID : DocField<string>;
            private readonly CGID __GID = new();
            public string? GID { get => FieldGet(__GID)._Value; set => FieldSet(__GID)._Value = value; }

            /// <summary>
            /// A closed class is needed because PositionRecord is abstract, and CopyValue creates
            /// its copy from the node's runtime type.
            /// </summary>
            public sealed class CPos : PositionRecord<CPos>;
            private readonly CPos __Pos = new();
            public CPos? Pos { get => FieldGetValue(__Pos); set => FieldSet(__Pos)._Value = value; }

            public sealed class CStats : DocMap<int, float>;
            private readonly CStats __Stats = new();
            public IDictionary<int, float>? Stats { get => FieldGetValue(__Stats); set => FieldSet(__Stats)._Value = value; }
        }
    }
}
