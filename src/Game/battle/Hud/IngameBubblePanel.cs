/*
 * Writes the text, puts the bubble over the gunner's head and closes it after ShowTime seconds; in
 * between, FieldPanel keeps it in place on each late frame.
 */
namespace Brackwen;

/// <summary>A speech bubble over the gunner's head. Open data: the text.</summary>
public sealed class IngameBubblePanel : FieldPanel
{
    private const float ShowTime = 3;

    private float closeTime;
    private Label textDesc = null!;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        textDesc = Child<Label>("LBDes");
        textDesc.Text = "";
        SceneObject.SetActive(false);
    }

    public override void OpenPanel(params object?[] data)
    {
        textDesc.Text = (string)data[0]!;
        base.OpenPanel(data);
        Follow(BattleScene.Inst.Pc.Transform);

        closeTime = ShowTime;
        // A new opening starts the wait again, or the countdown of the previous text would close
        // this one early.
        RestartRoutine(AutoHide(), nameof(AutoHide));
    }

    private IEnumerator<Wait> AutoHide()
    {
        yield return Wait.Seconds(closeTime);
        ClosePanel();
    }
}
