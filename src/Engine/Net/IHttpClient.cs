namespace Brackwen.Engine;

public interface IHttpClient
{
    /// <summary>Throws when no whole answer arrives. An error status is an answer.</summary>
    Task<(int Status, string Text)> GetAsync(string url);
}
