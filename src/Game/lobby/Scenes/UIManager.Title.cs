/*
 * Prepares the title's two popups and the fade, and makes the "Title" object a button that leads
 * to TitleScene.NextScene.
 */
namespace Brackwen;

public sealed partial class UIManager
{
    public void InitTitleScene()
    {
        Init(UI_PANEL.POPUP_PANEL, UI_PANEL.SYSTEM_PANEL);
        InitFadePanel();
        var title = UICanvas.Transform.Find("Title") ?? throw new InvalidOperationException("The canvas has no \"Title\".");
        UtilFunction.AddButtonClickEvent(title.SceneObject, () => TitleScene.Inst.NextScene());
    }

    partial void RefitTitle() => TitleScene.Inst.TitleSafeArea();
}
