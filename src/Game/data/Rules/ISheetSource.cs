namespace Brackwen.TBL.Rules;

/// <summary>A sheet as the rules read it, whether from its CSV source or from a table file.</summary>
public interface ISheetSource
{
    /// <summary>Where a fault of the sheet as a whole is reported.</summary>
    string Place { get; }

    string KeyColumn { get; }

    IReadOnlyList<IRowSource> Rows { get; }
}
