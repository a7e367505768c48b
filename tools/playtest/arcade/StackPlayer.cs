using Quillon;

namespace Pellan.Playtesting;

/// <summary>Plays block stacking with the mouse. It sees each block coming, and its timing is a few hundredths of a second off.</summary>
/// <param name="game">A game that shows the stacking scene.</param>
public sealed class StackPlayer(Playtest game)
{
    const float TimingError = 0.06f;

    RandomStream _hand = new(game.Options.Seed);

    public static bool CanAffordASkin => Scenes.FindAll<ShopItem>(includeInactive: true)
        .Exists(tile => tile.itemData is { isLocked: true } skin && skin.cost <= StackPlayerData.Instance.cash);

    static GameplayController Gameplay => GameplayController.Instance ?? throw new PlaytestException("There is no tower here.");

    /// <summary>How far the sliding block lies past the top of the tower, along its way in.</summary>
    static float Offset => (Gameplay.currentBlock.Transform.Position - Gameplay.baseBlock.Position)[Gameplay.xOrZ ? 0 : 2];

    /// <summary>From the home screen, builds some floors, misses, and goes home again. Answers the score.</summary>
    public int PlayAGame(int floors = 12)
    {
        game.Click("Play");
        Build(floors);
        game.Pose("in play", after: 0.25f);
        Miss();
        game.Pose("game over", after: 2);
        int score = ScoreAndCashManager.Instance!.currentScore;
        if (score <= 0)
            throw new PlaytestException("Not one block was stacked.");
        GoHome(by: "Home");
        return score;
    }

    public void Build(int floors)
    {
        for (int i = 0; i < floors && Gameplay.isGameRunning; i++)
            DropAt(_hand.Range(-TimingError, TimingError) * Gameplay.blockSpeed);
    }

    /// <summary>Taps as the block first gets this far past the top of the tower; short of it, if negative.</summary>
    public void DropAt(float offset)
    {
        game.RunUntil(() => Gameplay.isInputActivated && Offset >= offset - Gameplay.blockSpeed * game.FrameTime / 2);
        game.Tap(game.Near(game.At(0.75f, 0.3f)));
    }

    public void Miss()
    {
        if (Gameplay.isGameRunning)
            DropAt(Gameplay.baseBlock.LocalScale[Gameplay.xOrZ ? 0 : 2] + 0.3f);
        game.WaitUntilShown("Again");
    }

    /// <summary>From the home screen, buys the cheapest skin that is still locked, and goes home again.</summary>
    public void BuyASkin()
    {
        game.Click("Skins");
        game.WaitUntilShown("SKINS");
        game.Pose("shop");
        var tile = Scenes.FindAll<ShopItem>().Where(item => item.itemData.isLocked).MinBy(item => item.itemData.cost)!;
        Pick(tile);
        game.WaitUntilShown("buy this skin?");
        game.Pose("offer");
        game.Click("Buy");
        game.Pose("bought");
        if (tile.itemData.isLocked || !tile.selectedOverlayImg.ActiveInHierarchy)
            throw new PlaytestException("The skin was not bought.");
        GoHome(by: "CloseShop");
    }

    /// <summary>Waits for the home screen's buttons to have popped in.</summary>
    public void GoHome(string by)
    {
        game.Click(by);
        game.WaitUntilShown("Play");
        game.Run(0.5f);
    }

    public void Pick(ShopItem tile) => game.Click(tile.GetInChildren<Button>()!);
}
