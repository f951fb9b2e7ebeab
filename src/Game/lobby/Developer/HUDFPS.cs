namespace Brackwen;

/// <summary>A developer's aid that shows the frames per second.</summary>
public sealed class HUDFPS : BaseMono, IEveryFrame
{
    // Readings a second.
    private const float updateRate = 4;

    private int frameCount;
    private float deltaTime;
    private float fps;

    /// <summary>By default, the first label on the object or under it.</summary>
    public Label? textFPS { get; set; }

    public void OnFrame()
    {
        frameCount++;
        deltaTime += Time.RealDelta;
        if (deltaTime <= 1 / updateRate)
            return;

        fps = frameCount / deltaTime;
        frameCount = 0;
        deltaTime -= 1 / updateRate;
        Show();
    }

    protected override void OnStart()
    {
        textFPS ??= SceneObject.GetInChildren<Label>();
        SceneObject.SetActive(textFPS is not null);
        Show();
    }

    private void Show()
    {
        textFPS?.Text = Sheet.Format("{0:F2} FPS", (double)fps);
        textFPS?.Color = fps switch
        {
            < 10 => new Color(1, 0, 0),
            < 30 => new Color(1, 1, 0),
            _ => new Color(0, 1, 0),
        };
    }
}
