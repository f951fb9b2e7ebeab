namespace Brackwen;

/// <summary>The base of every screen, list row and pooled element of a canvas.</summary>
public abstract partial class BasePanel : BaseMono
{
    /// <summary>Set by the template: a background whose click closes the screen.</summary>
    public SceneObject? CloseBG { get; set; }

    /// <summary>Set by whoever opens the screen. It runs at every close until it is cleared.</summary>
    public Action? CloseCallback { get; set; }

    public UI_PANEL Panel { get; set; }

    public RectTransform rectTransform => SceneObject.Rect;

    public RectTransform? parentRectTransform => Transform.Parent as RectTransform;

    /// <summary>The arguments of the last opening; each screen fixes their layout.</summary>
    protected object?[] data { get; private set; } = [];

    /// <summary>Sets up a registered screen.</summary>
    public virtual void Init(UI_PANEL panel)
    {
        Panel = panel;
        HookCloseBG();
    }

    /// <summary>Sets up a row or a pooled element.</summary>
    public virtual void Init() => HookCloseBG();

    public virtual void OpenPanel(params object?[] data)
    {
        SetAsLastSibling();
        ApplySafeArea();
        this.data = data;
        SceneObject.SetActive(true);
        PlayOpenAni(StartAni);
    }

    public virtual void ClosePanel()
    {
        UIManager.Inst.RemoveActivePanel(Panel);
        CloseCallback?.Invoke();
        SceneObject.SetActive(false);
    }

    public void SetAsLastSibling() => Transform.SetAsLastSibling();

    public void ApplySafeArea() => UIManager.Inst.ApplySafeArea(rectTransform);

    /// <summary>Places the element over a point of the world.</summary>
    public void SetPos(Vector3 pos, Camera mainCam, Camera uiCam, bool islocal)
    {
        var onCanvas = uiCam.ScreenToWorld(mainCam.WorldToScreen(pos)).AsVector2();
        var point = new Vector3(parentRectTransform?.ToLocal(onCanvas) ?? Vector2.Zero, 0);
        if (islocal)
            Transform.LocalPosition = point;
        else
            Transform.Position = point;
    }

    private void HookCloseBG()
    {
        if (CloseBG is not null)
            UtilFunction.AddButtonClickEvent(CloseBG, ClosePanel);
    }
}
