/*
 * Groups the reader's stage rows by their MapID, once, on construction.
 */
namespace Brackwen.TBL.Generate;

public sealed class Stage(Reader pData) : RowsByMap<CStage>(pData.Stage.Values, row => row.MapID);
