/*
 * Checks how a player's record sets off the rival's answer a day later, which results count as
 * records, whom the badge names, and how timers and notifications measure their wait. Scores come
 * from OnGameComplete, which may start the rival's timer, or from Store, which writes them
 * directly. Time passes by moving the calendar, and InitSystem then applies an answer that has
 * fallen due. A relaunch without quitting shows that a value was saved and not just held in
 * memory.
 */
using static Pellan.Game.GameRoomSystem;

namespace Pellan.Tests;

public sealed class GameRoomScoreTests : IDisposable
{
    readonly ServicesFixture _game = new();

    static IReadOnlyList<LocalNotifier.Entry> Pending => ((LocalNotifier)Sdks.Notifications).Pending;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheRivalBeatsTheLatestRecordOfTheFirstGameADayLaterAndItSurvivesACrash()
    {
        OnGameComplete(GameStack, 12);
        _game.AdvanceCalendar(TimeSpan.FromHours(1));
        // The timer runs from the first record and is not restarted by this one, yet the rival
        // answers the latest score of that game: 15 + 1 = 16. The flappy record comes while the
        // timer is running, so it gets no answer, and only one notification is pending.
        OnGameComplete(GameStack, 15);
        OnGameComplete(GameFlappy, 40);
        _game.Relaunch(quit: false);

        var notice = Assert.Single(Pending);
        Assert.Equal(("Vantha", "I just beat your score :)"), (notice.Notification.Title, notice.Notification.Text));
        // 1 + 22.9 hours makes 23.9, just short of a day, so InitSystem must change nothing yet.
        // The 0.2 hours added below bring it to 24.1.
        _game.AdvanceCalendar(TimeSpan.FromHours(22.9));
        InitSystem();
        Assert.Equal(0, GetOpponentBestScore(GameStack));

        _game.AdvanceCalendar(TimeSpan.FromHours(0.2));
        InitSystem();
        _game.Relaunch(quit: false);
        Assert.Equal((16, 0), (GetOpponentBestScore(GameStack), GetOpponentBestScore(GameFlappy)));
        Assert.False(GameTimers.HasTimedEvent(ScoreTimer));
    }

    /// <summary>
    /// An air hockey result is no record even when it is above the stored best; in the stacking
    /// game, neither a zero nor a tie with the best is one.
    /// </summary>
    [Theory]
    [InlineData(GameAirHockey, 0, 1)]
    [InlineData(GameStack, 0, 0)]
    [InlineData(GameStack, 7, 7)]
    public void WhatIsNoRecordIsOnlyReported(string game, int best, int score)
    {
        Store(game + ".playerBest", best);
        OnGameComplete(game, score);

        Assert.Equal(game, Assert.Single(_game.Analytics.Named("gr_game_complete"))["game_id"]);
        Assert.Equal(best, GetPlayerBestScore(game));
        Assert.False(GameTimers.HasTimedEvent(ScoreTimer));
        Assert.Empty(Pending);
    }

    /// <summary>
    /// One rival score rises, to the highest player score plus one. Ties go to the earlier game in
    /// the order flappy, stack, basketball: 5, 7, 7 gives stack 8, and three zeros give flappy 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0, 0)]
    [InlineData(5, 7, 7, 0, 8, 0)]
    [InlineData(5, 6, 7, 0, 0, 8)]
    public void TheLevelActionBeatsTheHighestScore(int flappy, int stack, int hoops, int rivalFlappy, int rivalStack, int rivalHoops)
    {
        Store("flappy.playerBest", flappy);
        Store("stack.playerBest", stack);
        Store("basketball.playerBest", hoops);
        // MoveNext returns false on the first call, so the action does its work without waiting a
        // frame.
        Assert.False(new GameRoomScoreAction().ExecuteAction().MoveNext());
        _game.Relaunch(quit: false);

        Assert.Equal([rivalFlappy, rivalStack, rivalHoops], new[] { GameFlappy, GameStack, GameBasketball }.Select(GetOpponentBestScore));
    }

    /// <summary>
    /// A tie goes to the rival. With no score by the player the badge is hidden, though the rival
    /// has one; a hidden badge is read as null below.
    /// </summary>
    [Theory]
    [InlineData(10, 9, "YOU: 10")]
    [InlineData(10, 10, "VANTHA: 10")]
    [InlineData(0, 1, null)]
    public void TheBadgeNamesTheLeader(int player, int rival, string? expected)
    {
        Store("stack.playerBest", player);
        Store("stack.opponentBest", rival);
        var badge = Ui.Canvas("Room").Panel("Badge");
        var label = badge.Caption("");
        badge.Owner.Add(new GameRoomHighScoreBadge { gameId = GameStack });
        _game.Step();

        Assert.Equal(expected, badge.Owner.ActiveSelf ? label.Text : null);
    }

    [Fact]
    public void ATimerOutlivesAChangeOfCultureAndHasElapsedWhenClearedOrUnreadable()
    {
        // -1 means that the timer was never started, while a cleared or unreadable one gives 0, as
        // if it had elapsed.
        Assert.Equal(-1, GameTimers.GetTimedEventCountdown("tea"));
        using (new CultureScope("de-DE"))
            GameTimers.StartTimedEvent("tea", 90);
        using (new CultureScope("en-US"))
            Assert.InRange(GameTimers.GetTimedEventCountdown("tea"), 5399, 5400);

        DataStorageService.SetString("tea.timedEnd", "teatime");
        Assert.Equal(0, GameTimers.GetTimedEventCountdown("tea"));
        GameTimers.StartTimedEvent("tea", 90);
        GameTimers.ClearTimedEvent("tea");
        Assert.Equal(0, GameTimers.GetTimedEventCountdown("tea"));
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds. 90061 are a day, 1 hour, 1 minute and
        // 1 second, and the day is dropped from the text.
        Assert.Equal(("1:02:05", "1:01:01"), (GameTimers.FormatTime(3725), GameTimers.FormatTime(90061)));
    }

    /// <summary>
    /// Ninety minutes are ninety minutes, whichever way the clock jumped: set back after the start, or running ahead at the start
    /// and then put right. A timer and a notification, asked for together, each count their length from the first look after it.
    /// </summary>
    [Theory]
    [InlineData(0, -3)]
    [InlineData(3, -3)]
    [InlineData(0, -0.05)]
    public void AClockThatJumpedNeverMakesAWaitLongerThanItsLength(double daysAheadAtStart, double daysMovedAfter)
    {
        Sdks.Notifications.StartDelivery();
        _game.AdvanceCalendar(TimeSpan.FromDays(daysAheadAtStart));
        GameTimers.StartTimedEvent("tea", 90);
        GameNotifications.Schedule(TimeSpan.FromMinutes(90), "Tea", "It is time.");
        _game.AdvanceCalendar(TimeSpan.FromDays(daysMovedAfter));
        // Gives the game a look at the moved clock, from which both waits must again have their
        // full 90 minutes, 5400 seconds.
        _game.Run(1);
        (double Timer, double Notice) Left() =>
            (GameTimers.GetTimedEventCountdown("tea"), (Assert.Single(Pending).Due - Time.UtcNow).TotalSeconds);
        Assert.Equal((5400, 5400), Left(), (x, y) => Math.Abs(x.Timer - y.Timer) < 3 && Math.Abs(x.Notice - y.Notice) < 3);

        // 60 of the 90 minutes pass, which leaves 1800 seconds, and the relaunch must not start
        // the count again.
        _game.AdvanceCalendar(TimeSpan.FromMinutes(60));
        _game.Relaunch(quit: false);
        Assert.Equal((1800, 1800), Left(), (x, y) => Math.Abs(x.Timer - y.Timer) < 3 && Math.Abs(x.Notice - y.Notice) < 3);
    }

    /// <summary>
    /// Bypasses OnGameComplete, so a score set up here starts no timer and sends no report.
    /// </summary>
    static void Store(string key, int value) => DataStorageService.SetInt(StorageContainer, key, value);
}
