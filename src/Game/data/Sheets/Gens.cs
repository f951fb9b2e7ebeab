namespace Brackwen.TBL;

/// <summary>
/// What is derived from the sheets once, at loading. A grouping is null when it, or one before it, lacks its sheet.
/// </summary>
public sealed class Gens
{
    public Gens(Reader reader)
    {
        try
        {
            Stage = new Generate.Stage(reader);
            StageType = new Generate.StageType(reader);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    public Generate.Stage Stage { get; } = null!;

    public Generate.StageType StageType { get; } = null!;
}
