/*
 * Runs the loading of the weak device list against a web client that fails in one of two ways.
 * Either way the initializer must report failure, log one error worded for its kind, and leave the
 * list in use untouched.
 */
namespace Brumo.Game.Tests;

public sealed class InitializerTests : ServicesTest
{
    [Theory]
    [InlineData(false, "Error: No answer within 10 seconds.")]
    [InlineData(true, "Error: exception - The socket is closed.")]
    public void The_weak_device_list_tells_a_failed_request_from_one_that_could_not_be_sent(bool throwsWhileSending, string logged)
    {
        Test.Engine.Services.Add<IWebClient>(new Failing(throwsWhileSending));
        var list = Constants.BadDevicesList;

        // Null until the load returns, so a load that never finished would fail the assertion too.
        bool? succeeded = null;
        Test.Finish(Load());

        Assert.False(succeeded);
        Assert.Equal([logged], Test.Errors);
        Assert.Same(list, Constants.BadDevicesList);

        async Task Load() => succeeded = await new BadDevicesLoadInitializer(retryAmount: 1).Init();
    }

    private sealed class Failing(bool throwsWhileSending) : IWebClient
    {
        /// <summary>
        /// Both failures arrive through the returned task; the exception type alone tells them
        /// apart.
        /// </summary>
        public Task<string> GetText(string address, TimeSpan timeLimit) => Task.FromException<string>(
            throwsWhileSending ? new InvalidOperationException("The socket is closed.") : new ServiceException("No answer within 10 seconds."));
    }
}
