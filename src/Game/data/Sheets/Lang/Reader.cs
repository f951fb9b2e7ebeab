namespace Brackwen.TBL.Lang;

/// <summary>
/// One language's sheets, one property each, generated from content/tables/schema.fbs. A sheet that failed to build is null.
/// </summary>
public sealed partial class Reader
{
    public Reader(Version version) => ReadSheets(version);
}
