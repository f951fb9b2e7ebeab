namespace Brackwen.Engine;

/// <summary>One HTTP GET of text. It completes on the main thread.</summary>
public sealed class WebRequest
{
    private WebRequest(string url, int maxBytes) => (Url, MaxBytes) = (url, maxBytes);

    public event Action? Completed;

    public string Url { get; }

    /// <summary>A longer body is a network error.</summary>
    public int MaxBytes { get; }

    public bool IsDone { get; private set; }

    /// <summary>No whole answer arrived.</summary>
    public bool IsNetworkError { get; private set; }

    public bool IsHttpError => IsDone && !IsNetworkError && Status is < 200 or >= 300;

    public int Status { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>What went wrong, or null.</summary>
    public string? Error { get; private set; }

    public static WebRequest Get(string url, int maxBytes)
    {
        var request = new WebRequest(url, maxBytes);
        request.Send();
        return request;
    }

    // Async void, so that what a listener throws reaches the log by way of the main thread.
    private async void Send()
    {
        try
        {
            (Status, Text) = await App.Host.Http.GetAsync(Url, MaxBytes);
        }
        catch (Exception e)
        {
            (IsNetworkError, Error) = (true, e.Message);
        }

        IsDone = true;
        if (IsHttpError)
            Error = $"HTTP {Status}";
        Completed?.Invoke();
    }
}
