using static Pellan.Game.GameRoomSystem;

namespace Pellan.Tests;

/// <summary>The best scores and the rival's timer lie in two files, so a kill can fall between their saves.</summary>
public sealed class GameRoomSaveOrderTests : IDisposable
{
    /// <summary>Saves until it has made as many as it was allowed, and then no more, as if the program had been killed.</summary>
    sealed class DyingStorage : LocalDataStorageSource
    {
        public int SavesLeft { get; set; } = int.MaxValue;

        public override void Save(string container)
        {
            if (SavesLeft <= 0)
                return;
            SavesLeft--;
            base.Save(container);
        }
    }

    readonly Sandbox _game = new();
    DyingStorage _storage = null!;

    public GameRoomSaveOrderTests() => Launch();

    public void Dispose() => _game.Dispose();

    void Launch()
    {
        _storage = new DyingStorage();
        new SceneObject("Services").Add(new KVBCore { servicesProfile = new() { services = [_storage] } });
        _game.Run(1);
    }

    void Kill()
    {
        _game.Relaunch(quit: false);
        Launch();
    }

    [Fact]
    public void ANewBestIsTheFirstThingKept()
    {
        _storage.SavesLeft = 1;
        OnGameComplete(GameStack, 12);
        Kill();

        Assert.Equal(12, GetPlayerBestScore(GameStack));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheRivalScoresOnceHerDayHasPassedHoweverTheSavesAreCut(int saves)
    {
        OnGameComplete(GameStack, 12);
        _game.AdvanceCalendar(TimeSpan.FromDays(1.1));
        _storage.SavesLeft = saves;
        InitSystem();
        Kill();
        InitSystem();

        Assert.Equal(13, GetOpponentBestScore(GameStack));
        Assert.False(GameTimers.HasTimedEvent(ScoreTimer));
    }
}
