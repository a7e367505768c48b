/*
 * Checks local reminders from their scheduling at install to their showing, with the calendar
 * moved by hand, and how they are switched off or dropped with a damaged file. Pending reads the
 * notifier's current schedule, so the tests look at it after making their Playtest or Sandbox.
 */
namespace Pellan.Tests;

public sealed class NotificationTests
{
    static IReadOnlyList<LocalNotifier.Entry> Pending => ((LocalNotifier)Sdks.Notifications).Pending;

    [Fact]
    public void RemindersAreScheduledAtInstallAndEachIsShownOnceAtOnceOrAtTheNextLaunch()
    {
        using var game = Playtest.Launch(options: new() { Settings = { ["noti_m3"] = "Tea, then?" } });
        Assert.Equal([1, 3, 7], Pending.Select(entry => Math.Round((entry.Due - Time.UtcNow).TotalDays)));

        game.AdvanceCalendar(TimeSpan.FromDays(1));
        game.WaitUntilShown("You're fired!", seconds: 2);
        game.WaitUntilShown("The Boss", seconds: 1);

        // 1 + 6 makes day 7, so both remaining reminders are due at the relaunch. They take turns,
        // which is why the second must not be up with the first.
        game.AdvanceCalendar(TimeSpan.FromDays(6));
        game.Relaunch(quit: false);
        game.WaitUntilShown("Tea, then?");
        Assert.False(game.IsShown("We have an office emergency!"));
        game.WaitUntilShown("We have an office emergency!");
        game.Relaunch(quit: false);
        game.WaitUntilShown("PLAY");
        Assert.Empty(Pending);
    }

    [Theory]
    [InlineData("<off>")]
    [InlineData("")]
    public void TheRemindersCanBeSwitchedOff(string title)
    {
        using var game = Playtest.Launch(options: new() { Settings = { ["noti_title"] = title } });
        Assert.Empty(Pending);
    }

    /// <summary>
    /// One entry with a bad due time, colour or icon is enough to discard the file.
    /// </summary>
    [Theory]
    [InlineData("""[{"due": 5}]""")]
    [InlineData("""[{"due": "2030-01-01T00:00:00Z", "title": "", "text": "", "color": [1], "icon": "Bell", "silent": false}]""")]
    [InlineData("""[{"due": "2030-01-01T00:00:00Z", "title": "", "text": "", "color": [1, 1, 1], "icon": "-1", "silent": false}]""")]
    public void ADamagedScheduleIsSetAside(string content)
    {
        using var sandbox = new Sandbox();
        DataFolder.Write(LocalNotifier.FileName, System.Text.Encoding.UTF8.GetBytes(content));

        Assert.Empty(Pending);
        Assert.False(DataFolder.Exists(LocalNotifier.FileName));
    }
}
