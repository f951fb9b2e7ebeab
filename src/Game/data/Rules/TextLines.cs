namespace Brackwen.TBL.Rules;

/// <summary>A localisation sheet of a table file in the form of content/text: a line for each text that it has.</summary>
public sealed class TextLines : ISheetSource
{
    /// <param name="language">The column of the sheet's own texts.</param>
    public TextLines(string name, BufferSheet sheet, string language)
    {
        Place = sheet.Place;
        string[] columns = [.. SheetColumns.Lang[name].Skip(1).Select(column => column.Name)];
        Rows =
        [
            .. from row in sheet.Rows
               from column in columns
               where row[column].Length > 0
               select new Line(
                   columns.Length == 1 ? row.Place : $"{row.Place}, {column}",
                   new Dictionary<string, string>
                   {
                       [TextSet.KeyColumn] = row[sheet.KeyColumn],
                       [TextSet.TextColumn] = column,
                       [language] = row[column],
                   }),
        ];
    }

    public string Place { get; }

    public string KeyColumn => TextSet.KeyColumn;

    public IReadOnlyList<IRowSource> Rows { get; }

    private sealed class Line(string place, Dictionary<string, string> cells) : IRowSource
    {
        public string Place => place;

        public string this[string column] => cells.GetValueOrDefault(column, "");
    }
}
