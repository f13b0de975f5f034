using System.Text.Json;

namespace Brumo.Services;

/// <summary>Runs file and network work off the main thread, within a limit of real time.</summary>
internal static class OutsideCall
{
    /// <exception cref="ServiceException">The work failed, or ran out of time.</exception>
    public static Task<T> Run<T>(TimeSpan timeLimit, Func<CancellationToken, Task<T>> work) => Background.Run(() =>
    {
        using var limit = new CancellationTokenSource(timeLimit);
        try
        {
            return Task.Run(() => work(limit.Token)).GetAwaiter().GetResult();
        }
        catch (OperationCanceledException error)
        {
            throw new ServiceException($"No answer within {timeLimit.TotalSeconds} seconds.", error);
        }
        catch (Exception error) when (error is HttpRequestException or InvalidDataException or JsonException || error.IsFileError())
        {
            throw new ServiceException(error.Message, error);
        }
    });
}
