namespace Brackwen.Libs.Data;

/// <summary>The change state of a document node, and the kind of a change-log entry. The numbers go over the wire.</summary>
public enum DirtyFlag
{
    NONE = 0,
    CREATE = 1,
    UPDATE = 2,
    DELETE = 3,

    /// <summary>A record or container that holds nothing and reads as null.</summary>
    EMPTY = 4,

    COLLECTION = 100,
    ADD_ITEM = 101,
    DEL_ITEM = 102,
}
