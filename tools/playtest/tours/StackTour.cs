using Quillon;

namespace Pellan.Playtesting;

/// <summary>Block stacking: home, help, a game and the record it leaves, the shop with a purchase and a refusal, and a game in the new skin.</summary>
sealed class StackTour() : Tour("stack")
{
    public override void Walk(PlaytestOptions options) => Playtest.Launch(scene: StackScene.SceneName, options: options).Play(game =>
    {
        var player = new StackPlayer(game);
        game.Pose("home");
        game.Click("HowToPlay");
        game.Pose("help");
        player.GoHome(by: "CloseHelp");
        player.PlayAGame(floors: 22);
        game.Pose("home with a record");
        player.BuyASkin();

        game.Click("Skins");
        game.Run(0.5f);
        player.Pick(Scenes.FindAll<ShopItem>()[^1]);
        game.Pose("too dear");
        game.Click("NotNow");
        player.GoHome(by: "CloseShop");

        game.Click("Sound");
        game.Click("Play");
        player.DropAt(0);
        game.Pose("perfect", after: 0.2f);
        player.DropAt(-1.4f);
        game.Pose("cut short", after: 0.05f);
        player.DropAt(1.6f);
        game.Pose("offcut", after: 0.4f);
    });
}
