/*
 * Declares the document tree through nested types, each node held in a readonly field and reached
 * through a property that reads with FieldGetValue and writes with FieldSet. The cover type serves
 * both as a single member and as the item of a map, so its containers lie at two depths.
 */
using Brackwen.Libs.Data;

namespace Brackwen.Game.Tests.Sync;

/// <summary>A document with what the shipped ones lack: lists, and containers inside records that can be deleted.</summary>
public sealed class Notebook : DocRoot
{
    /// <summary>
    /// RandomEditor edits lists only as DocList&lt;string&gt;; a list of another item type would
    /// find no overload there.
    /// </summary>
    public sealed class CTags : DocList<string>;
    private readonly CTags __Tags = new();
    public CTags? Tags { get => FieldGetValue(__Tags); set => FieldSet(__Tags)._Value = value; }

    private readonly CCover __Cover = new();
    public CCover? Cover { get => FieldGetValue(__Cover); set => FieldSet(__Cover)._Value = value; }

    /// <summary>
    /// Keys are numbers here, while Marks below has text keys.
    /// </summary>
    public sealed class CPages : DocMap<int, CCover>;
    private readonly CPages __Pages = new();
    public CPages? Pages { get => FieldGetValue(__Pages); set => FieldSet(__Pages)._Value = value; }

    public sealed class CCover : DocObject<CCover>
    {
        public sealed class CLines : DocList<string>;
        private readonly CLines __Lines = new();
        public CLines? Lines { get => FieldGetValue(__Lines); set => FieldSet(__Lines)._Value = value; }

        public sealed class CMarks : DocMap<string, string>;
        private readonly CMarks __Marks = new();
        public CMarks? Marks { get => FieldGetValue(__Marks); set => FieldSet(__Marks)._Value = value; }

        public sealed class CStamp : Data.TimeRecord<CStamp>;
        private readonly CStamp __Stamp = new();
        public CStamp? Stamp { get => FieldGetValue(__Stamp); set => FieldSet(__Stamp)._Value = value; }
    }
}
