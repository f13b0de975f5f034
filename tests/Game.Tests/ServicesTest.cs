namespace Brumo.Game.Tests;

/// <summary>The base of tests that need a bare engine with the local services, on a data folder of their own.</summary>
public abstract class ServicesTest : IDisposable
{
    protected ServicesTest()
    {
        LocalServices.Install(Test.Engine, new DataFolder(Folder.Root), nameof(Language.English));
        var analytics = (LocalAnalytics)Ambient.Service<IAnalytics>();
        analytics.SetCollectionEnabled(true);
        analytics.EventLogged += logged => Events.Add(logged.Name);
    }

    internal TestEngine Test { get; } = new();

    internal TempFolder Folder { get; } = new();

    protected List<string> Events { get; } = [];

    protected IEnumerable<string> Warnings => Test.Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);

    public void Dispose()
    {
        Test.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
