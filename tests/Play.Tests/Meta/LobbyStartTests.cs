/*
 * Starts the lobby just after a finished play, with something set to go wrong in the reminders.
 * Each test prepares the saves in Arrange, waits until the lobby takes input, and then checks that
 * vehicle 0 is done, vehicle 1 is open and the errors are as expected.
 */
namespace Brumo.Play.Tests;

/// <summary>Whatever goes wrong while the lobby starts, it books the play that was finished and gives the child the buttons.</summary>
public sealed class LobbyStartTests
{
    [Fact]
    public void A_clock_at_the_end_of_time_puts_the_reminders_on_the_last_date_there_is()
    {
        // Less than four hours are left before DateTime's last value, so adding a day to this
        // clock would overflow.
        var lastEvening = new DateTime(9999, 12, 31, 20, 0, 0, DateTimeKind.Local);
        using var game = TestGame.Start(new RunOptions
        {
            Scene = Constants.Scenes.MAIN_LOBBY,
            Arrange = JustFinishedTheTractor,
            WallClock = () => lastEvening,
        });

        game.WaitForLobbyInput();

        Assert.True(MashinesSave.IsMachineDone(0) && MashinesSave.IsMachineOpen(1));
        var reminders = File.ReadAllText(game.Run.Folder.PathOf(LocalNotifications.FileName));
        // Splitting gives one piece more than there are matches: four reminders on the last moment
        // make five pieces, less one.
        Assert.Equal(4, reminders.Split("\"fireTime\": \"9999-12-31T23:59:59.9999999").Length - 1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_step_that_fails_is_logged_and_passed_over()
    {
        using var game = TestGame.Start(new RunOptions
        {
            Scene = Constants.Scenes.MAIN_LOBBY,
            Arrange = () =>
            {
                JustFinishedTheTractor();
                GameEngine.Current.Services.Add<INotifications>(new BrokenNotifications());
            },
        });

        game.WaitForLobbyInput();

        Assert.True(MashinesSave.IsMachineDone(0) && MashinesSave.IsMachineOpen(1));
        Assert.True(game.CanTouch("Play"));
        // Assert.Single demands exactly one error and hands it on, so a failure that was logged
        // twice would not pass.
        Assert.Contains("The reminders are out of order.", Assert.Single(game.Errors));
    }

    private static void JustFinishedTheTractor()
    {
        Saves.AtTheWinScreen();
        MashinesSave.SetMachineCurrentPlayDone(0, true);
        SessionTempData.IsFromWinScene = true;
    }

    /// <summary>
    /// Sending is the only call that throws. The others do nothing, so the lobby's start gets as
    /// far as its first reminder.
    /// </summary>
    private sealed class BrokenNotifications : INotifications
    {
        public int? OpenedFrom => null;

        public void RegisterChannel(NotificationChannel channel)
        {
        }

        public int Send(Notification notification, string channelId) => throw new InvalidOperationException("The reminders are out of order.");

        public void Cancel(int id)
        {
        }

        public void CancelAll()
        {
        }
    }
}
