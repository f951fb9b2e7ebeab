namespace Brackwen.Engine;

public interface IHttpClient
{
    /// <summary>Throws when no whole answer arrives, and as soon as the body would be longer than a bound.</summary>
    /// <param name="maxBytes">The longest body that is taken, in bytes.</param>
    Task<(int Status, string Text)> GetAsync(string url, int maxBytes);
}
