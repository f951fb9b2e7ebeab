/*
 * Shows a message and runs the caller's action on OK. Init finds the children, hooks both buttons
 * and hides the popup; each opening then replaces the text, the action and the visibility of No.
 */
namespace Brackwen;

/// <summary>A message with OK, or with OK and No. Opened with { POPUP_TYPE, text, action for OK or null }.</summary>
public sealed class PopupPanel : BasePanel
{
    private Label textDesc = null!;
    private Button btnNo = null!;
    private Button btnOk = null!;
    private Action? eventOk;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        InitPopup();
        ClosePanel();
    }

    public override void OpenPanel(params object?[] data)
    {
        // Passes no arguments on, so the inherited data property stays empty; the lines below read
        // the parameter.
        base.OpenPanel();
        textDesc.Text = (string)data[1]!;
        eventOk = (Action?)data[2];
        btnNo.SceneObject.SetActive((POPUP_TYPE)data[0]! != POPUP_TYPE.ONE_BUTTON);
    }

    public void OnClickOkButton()
    {
        // Closing first lets the action open this popup again, since ShowPanel ignores a screen
        // that is still active.
        ClosePanel();
        eventOk?.Invoke();
    }

    public void OnClickNoButton() => ClosePanel();

    private void InitPopup()
    {
        textDesc = Child<Label>("LBDes");
        btnNo = Child<Button>("ButtonGrp/Grid/GONoBtn");
        btnOk = Child<Button>("ButtonGrp/Grid/GOOkBtn");
        UtilFunction.AddButtonClickEvent(btnNo, OnClickNoButton);
        UtilFunction.AddButtonClickEvent(btnOk, OnClickOkButton);
    }
}
