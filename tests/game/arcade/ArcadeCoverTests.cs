using Quillon;

namespace Pellan.Tests;

// The arcade games read the pointer themselves, so each must leave alone a press that a panel over it takes: the press on a
// pause or help panel is the panel's, and the same press plays once the panel has gone.
public sealed class ArcadeCoverTests
{
    [Theory]
    [InlineData(GameRoomSystem.GameBasketball)]
    [InlineData(GameRoomSystem.GameStack)]
    [InlineData(GameRoomSystem.GameFlappy)]
    [InlineData(GameRoomSystem.GameAirHockey)]
    public void APressOnAPanelDoesNothingToTheGameBehindIt(string id)
    {
        using var game = Playtest.Launch(scene: id, options: new() { Ads = AdsOption.Off });
        try
        {
            var (press, played) = Ready(game, id);
            var panel = Ui.Canvas("Panel", sortOrder: 50);
            panel.Dimmer();
            game.Step(2);

            press();
            Assert.False(played());

            panel.Owner.SetActive(false);
            game.Step(2);
            press();
            Assert.True(played());
        }
        finally
        {
            Input.MultiTouchSupported = false;
        }
    }

    /// <summary>Brings the game to where one press plays, and answers that press and whether the game took it.</summary>
    static (Action Press, Func<bool> Played) Ready(Playtest game, string id) => id switch
    {
        GameRoomSystem.GameBasketball => Basketball(game),
        GameRoomSystem.GameStack => Stack(game),
        GameRoomSystem.GameFlappy => Flyer(game),
        _ => Hockey(game),
    };

    static (Action, Func<bool>) Basketball(Playtest game)
    {
        var shooter = Scenes.Find<Shooter>()!;
        game.RunUntil(() => shooter.state == Shooter.ShotState.Ready);
        var ball = game.PointOf(shooter.shotPoint.Position);
        return (() =>
        {
            game.Drag(ball, game.At(0.5f, 0.58f), 0.2f);
            game.Run(0.5f);
        }, () => shooter.GetRemainingTime() < shooter.availableTime);
    }

    static (Action, Func<bool>) Stack(Playtest game)
    {
        var gameplay = GameplayController.Instance!;
        game.Click("Play");
        game.RunUntil(() => gameplay.isInputActivated);
        var sliding = gameplay.currentBlock;
        return (() => Tap(game), () => gameplay.currentBlock != sliding || !gameplay.isInputActivated);
    }

    static (Action, Func<bool>) Flyer(Playtest game)
    {
        var flyer = Scenes.Find<FlyerGame>()!;
        game.RunUntil(() => flyer.State == FlyerState.Ready);
        return (() => Tap(game), () => flyer.State != FlyerState.Ready);
    }

    /// <summary>With a finger: the mallet follows a mouse without a press.</summary>
    static (Action, Func<bool>) Hockey(Playtest game)
    {
        var match = Scenes.Find<MainScript>()!;
        game.RunUntil(match.IsReady);
        game.Click("Play Mina");
        game.RunUntil(() => match.p1PlayerScript.canMove);
        Input.MultiTouchSupported = true;
        var mallet = match.player1.Transform;
        float start = mallet.Position.X;
        var aside = game.PointOf(match.puck.Transform.Parent!.TransformPoint(new(-0.4f, 0, -0.8f)));
        return (() =>
        {
            Input.PostTouch(7, true, aside);
            game.Run(0.5f);
            Input.PostTouch(7, false, aside);
            game.Step(2);
        }, () => MathF.Abs(mallet.Position.X - start) > 0.1f);
    }

    static void Tap(Playtest game)
    {
        game.Tap(game.At(0.5f, 0.5f));
        game.Step(2);
    }
}
