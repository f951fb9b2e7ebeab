namespace Brackwen.Playtest;

/// <summary>Answers the addresses that it was given; any other is a network error.</summary>
public sealed class FakeHttp : IHttpClient
{
    public Dictionary<string, (int Status, string Text)> Answers { get; } = [];

    public async Task<(int Status, string Text)> GetAsync(string url)
    {
        await Task.Yield();
        return Answers.TryGetValue(url, out var answer) ? answer : throw new HttpRequestException("There is no network.");
    }
}
