namespace Brackwen.Playtest;

/// <summary>Answers the addresses that it was given; any other is a network error.</summary>
public sealed class FakeHttp : IHttpClient
{
    public Dictionary<string, (int Status, string Text)> Answers { get; } = [];

    public async Task<(int Status, string Text)> GetAsync(string url, int maxBytes)
    {
        await Task.Yield();
        if (!Answers.TryGetValue(url, out var answer))
            throw new HttpRequestException("There is no network.");
        return answer.Text.Length <= maxBytes ? answer : throw new HttpRequestException($"The body is over {maxBytes} bytes.");
    }
}
