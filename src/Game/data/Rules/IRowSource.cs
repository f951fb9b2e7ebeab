namespace Brackwen.TBL.Rules;

/// <summary>A row as the rules read it: each cell as text, a list written as "1|2|3", an absent value as a source has it.</summary>
public interface IRowSource
{
    /// <summary>Where a fault of the row is reported, ahead of the column.</summary>
    string Place { get; }

    /// <summary>Empty for a column that the row does not have.</summary>
    string this[string column] { get; }
}
