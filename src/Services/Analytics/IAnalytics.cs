namespace Brumo.Services;

/// <summary>Receives the game's usage events.</summary>
public interface IAnalytics
{
    /// <summary>Makes the service ready for use, as far as it can be.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();

    void SetUserProperty(string name, string value);

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Lets go of whatever the service holds, so that the next check starts afresh.</summary>
    void Reset();
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A named value of an event: a <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
