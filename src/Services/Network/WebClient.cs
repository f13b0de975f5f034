/*
 * Fetches texts through one HttpClient, made on first use and shared with WebSource.
 */
namespace Brumo.Services;

/// <summary>Fetches over http(s), off the main thread.</summary>
public sealed class WebClient : IWebClient
{
    /// <summary>
    /// The client's own time-out is off, so the token passed with a request sets its limit.
    /// </summary>
    private static readonly Lazy<HttpClient> Shared = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    internal static HttpClient Http => Shared.Value;

    public Task<string> GetText(string address, TimeSpan timeLimit) => WebAddress.TryParse(address, out var parsed)
        ? OutsideCall.Run(timeLimit, token => Http.GetStringAsync(parsed, token))
        : Task.FromException<string>(new ServiceException("The address is not an http(s) address."));
}
