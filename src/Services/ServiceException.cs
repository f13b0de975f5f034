namespace Brumo.Services;

/// <summary>An outside service could not do what was asked. The message is fit for the log.</summary>
public sealed class ServiceException(string message, Exception? cause = null) : Exception(message, cause);
