namespace Brackwen.Net;

internal static class Downloads
{
    /// <summary>Fetches a text and hands it to <paramref name="read"/>, which throws if it is not what was asked for.</summary>
    /// <param name="what">What the file should be, such as "a table file".</param>
    /// <exception cref="DownloadException">Whatever went wrong.</exception>
    public static async Task<(string Text, T Value)> Get<T>(string url, string what, Func<string, T> read)
    {
        var request = WebRequest.Get(url, InputLimits.DownloadBytes);
        await request;
        if (request.IsNetworkError || request.IsHttpError)
            throw new DownloadException(url, request.Error);

        try
        {
            return (request.Text, read(request.Text));
        }
        catch (Exception e)
        {
            throw new DownloadException(url, $"The answer is not {what}. {e.Message}", e);
        }
    }
}
