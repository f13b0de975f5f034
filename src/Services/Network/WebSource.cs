/*
 * Fetches files below a base address through the shared HttpClient, giving null for a 404 and
 * throwing for other failures.
 */
using System.Net;

namespace Brumo.Services;

/// <summary>Content under an http(s) address.</summary>
public sealed class WebSource(Uri address) : ContentSource
{
    public override bool IsLocal => address.IsLoopback;

    public override async Task<Stream?> OpenAsync(string name, CancellationToken token)
    {
        // A base path of /voices/ and the name "a b.json" give /voices/a%20b.json.
        var file = new UriBuilder(address) { Path = $"{address.AbsolutePath.TrimEnd('/')}/{Uri.EscapeDataString(name)}" }.Uri;
        // Returns once the headers are in, so a large body is streamed and not held in memory.
        var response = await WebClient.Http.GetAsync(file, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        if (response.StatusCode == HttpStatusCode.NotFound)
        {
            response.Dispose();
            return null;
        }

        return await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(token).ConfigureAwait(false);
    }
}
