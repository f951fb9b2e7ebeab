/*
 * Groups the reader's stage type rows by their MapID, once, on construction.
 */
namespace Brackwen.TBL.Generate;

public sealed class StageType(Reader pData) : RowsByMap<CStageType>(pData.StageType.Values, row => row.MapID);
