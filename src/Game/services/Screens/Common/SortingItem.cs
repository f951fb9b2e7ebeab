/*
 * Shows a text in an off and an on look and hands its index to a callback when clicked. Init must
 * run before SetItem, because it finds the labels and objects that SetItem fills.
 */
namespace Brackwen;

/// <summary>One row of a <see cref="SortingPanel"/>.</summary>
public sealed class SortingItem : BasePanel
{
    private SceneObject objOff = null!;
    private Label textOff = null!;
    private SceneObject objOn = null!;
    private Label textOn = null!;
    private Action<int>? endCallback;
    private int selectIndex;

    public override void Init()
    {
        base.Init();
        InitItem();
    }

    /// <param name="callback">Null keeps the one set before.</param>
    public void SetItem(int idx, string text, bool isSelect, Action<int>? callback)
    {
        selectIndex = idx;
        textOff.Text = textOn.Text = text;
        // The off look stays active even when selected, as it carries the button that takes the
        // click.
        objOff.SetActive(true);
        objOn.SetActive(isSelect);
        endCallback = callback ?? endCallback;
    }

    public void OnClickOff() => endCallback?.Invoke(selectIndex);

    private void InitItem()
    {
        objOff = Child("GOBGOff");
        textOff = Child<Label>("GOBGOff/GOOffText");
        objOn = Child("GOBGOn");
        textOn = Child<Label>("GOBGOn/GOOnText");
        textOff.Text = textOn.Text = "";
        // A template without a Button on this object gives a row that ignores clicks.
        if (objOff.Get<Button>() is { } button)
            UtilFunction.AddButtonClickEvent(button, OnClickOff);
    }
}
