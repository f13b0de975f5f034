namespace Brumo.Services;

/// <summary>Fetches a text from the web.</summary>
public interface IWebClient
{
    /// <exception cref="ServiceException">The request failed or took too long.</exception>
    Task<string> GetText(string address, TimeSpan timeLimit);
}
