namespace Brackwen.Desktop;

/// <summary>Runs the card that stands in for a rewarded video. It closes by itself when it has been watched.</summary>
/// <param name="closed">Called once, with whether the card was watched to its end.</param>
public sealed class VideoCard(Label countdown, Image progress, Action<bool> closed) : Component, IEveryFrame
{
    public const float Seconds = 5;

    private int shownSeconds;
    private bool isClosed;

    /// <summary>Real time, which stands still while the player is in another window.</summary>
    public float Elapsed { get; private set; }

    public void OnFrame()
    {
        if (Input.HasFocus)
            Elapsed += Time.RealDelta;

        progress.FillAmount = Elapsed / Seconds;
        int left = (int)MathF.Ceiling(Seconds - Elapsed);
        if (left <= 0)
        {
            Close();
        }
        else if (left != shownSeconds)
        {
            shownSeconds = left;
            countdown.Text = left.ToString();
        }
    }

    public void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        SceneObject.Destroy();
        closed(Elapsed >= Seconds);
    }
}
