namespace Brackwen.TBL.Rules;

/// <summary>
/// The rules of the tables without which a run can stall or fail: those that the content check and the game share.
/// </summary>
public static class TableRules
{
    public static IRules[] For(TableSet tables) =>
    [
        new ReferenceRules(tables),
        new StageRules(tables),
        new CombatRules(tables),
        new SkillRules(tables),
        new ProgressRules(tables),
        new FixedRowRules(tables),
        new TemplateRowRules(tables),
        new FigureRowRules(tables),
    ];
}
