/*
 * Fills a row of three labels with a stat's title and its values before and after; Init has to run
 * before SetStat, because it finds the labels.
 */
namespace Brackwen;

/// <summary>One stat of the equipped gun beside that of the next.</summary>
public sealed class GunInfoStatItem : BasePanel
{
    private Label textTitle = null!;
    private Label textPrevStat = null!;
    private Label textNextStat = null!;

    public override void Init()
    {
        base.Init();
        textTitle = Child<Label>("Title");
        textPrevStat = Child<Label>("Prev");
        textNextStat = Child<Label>("Next");
    }

    public void SetStat(string title, int prev, int next, bool isPercent)
    {
        // With isPercent, 15 is shown as "15 %"; the number itself is not scaled.
        string form = isPercent ? "{0} %" : "{0}";
        textTitle.Text = title;
        textPrevStat.Text = Sheet.Format(form, prev);
        textNextStat.Text = Sheet.Format(form, next);
    }
}
