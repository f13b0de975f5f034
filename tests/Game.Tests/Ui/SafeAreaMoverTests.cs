/*
 * Turns the screen from landscape to portrait and counts how often SafeAreaMover reports it on
 * each platform.
 */
using Utils;

namespace Brumo.Game.Tests;

public sealed class SafeAreaMoverTests : ServicesTest
{
    [Theory]
    [InlineData(DevicePlatform.Android, 1)]
    [InlineData(DevicePlatform.Desktop, 0)]
    public void Only_a_phone_or_tablet_tells_of_its_screen_turning(DevicePlatform platform, int told)
    {
        Test.Engine.Services.Add<IDevice>(new LocalDevice { Platform = platform });
        Test.Engine.Resize(new Vector2(1920, 1080));
        var changes = 0;
        SafeAreaMover.OnResolutionOrOrientationChanged += () => changes++;
        new Node("Panel").Add(new SafeAreaMover());
        Test.Step();

        Test.Engine.Resize(new Vector2(1080, 1920));
        Test.Step();
        // A second step without another resize shows that one turn is told once, not on each
        // frame.
        Test.Step();

        Assert.Equal(told, changes);
    }
}
