namespace Brackwen;

/// <summary>Keeps the current scene's screens and opens them.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    private readonly Dictionary<UI_PANEL, BasePanel> loadedPanels = [];
    private readonly List<UI_PANEL> activePanels = [];

    public Canvas UICanvas { get; private set; } = null!;

    private FadePanel FadePanel { get; set; } = null!;

    public BasePanel GetPanel(UI_PANEL panel) => loadedPanels[panel];

    public T GetPanel<T>(UI_PANEL panel) where T : BasePanel => (T)GetPanel(panel);

    /// <summary>Null when the current scene has no such screen.</summary>
    public T? FindPanel<T>(UI_PANEL panel) where T : BasePanel =>
        loadedPanels.GetValueOrDefault(panel) is T found && found.Exists() ? found : null;

    public bool IsActive(UI_PANEL panel) => activePanels.Contains(panel);

    /// <summary>Opens a screen unless it is open.</summary>
    public void ShowPanel(UI_PANEL panel, params object?[] data)
    {
        if (IsActive(panel))
            return;

        var screen = GetPanel(panel);
        screen.OpenPanel(data);

        // A screen with nothing to offer may have closed itself again.
        if (screen.SceneObject.IsActiveSelf && !IsActive(panel))
            activePanels.Add(panel);
    }

    /// <summary>Opens a screen, or opens it anew with other data.</summary>
    public void ShowForceOpenPanel(UI_PANEL panel, params object?[] data)
    {
        var screen = GetPanel(panel);
        if (!IsActive(panel))
            activePanels.Add(panel);
        screen.OpenPanel(data);
    }

    /// <summary>Closes a screen if it is open.</summary>
    public void CloseIfOpen(UI_PANEL panel)
    {
        if (IsActive(panel))
            FindPanel<BasePanel>(panel)?.ClosePanel();
    }

    public void RemoveActivePanel(UI_PANEL panel) => activePanels.Remove(panel);

    public void ShowFade(bool isFadeIn, float time)
    {
        FadePanel.SceneObject.SetActive(true);
        if (isFadeIn)
            FadePanel.StartFadeIn(time);
        else
            FadePanel.StartFadeOut(time, isActive: false);
    }

    public void ApplySafeArea(RectTransform trans) =>
        (trans.AnchorMin, trans.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);

    public void ApplicationQuit() => App.Quit();

    /// <summary>An amount in at most two decimals, cut off and not rounded: 999, 1.23K, 1.99M, 1B.</summary>
    public static string ConvertAssetString(double asset)
    {
        if (asset < 1e3)
            return FormattableString.Invariant($"{asset}");

        var (factor, suffix) = asset >= 1e9 ? (1e-9f, 'B') : asset >= 1e6 ? (1e-6f, 'M') : (1e-3f, 'K');
        float shown = MathF.Floor((float)(asset * factor) * 100f) * 0.01f;
        return FormattableString.Invariant($"{shown:#,0.##}{suffix}");
    }

    /// <summary>Forgets the last scene's screens and builds these, in order, under the scene's "Canvas".</summary>
    private void Init(params ReadOnlySpan<UI_PANEL> loadpanel)
    {
        activePanels.Clear();
        loadedPanels.Clear();
        UICanvas = Scenes.Find("Canvas")?.Get<Canvas>() ?? throw new InvalidOperationException("The scene has no \"Canvas\".");
        foreach (var id in loadpanel)
        {
            var screen = ResManager.Inst.Instantiate(ScreenPaths.Of(id), UICanvas.Transform).Require<BasePanel>();
            screen.Init(id);
            loadedPanels.Add(id, screen);
        }
    }

    private void InitFadePanel()
    {
        FadePanel = BasePanel.CreateItem<FadePanel>(ScreenPaths.Fade, UICanvas.Transform);
        FadePanel.SceneObject.SetActive(false);
    }
}
