/*
 * Pictures air hockey in two launches: the free table first, then the story match, which is chosen
 * by the scene's parameter. HockeyPlayer does the playing, while the tour clicks through menus and
 * picks the moments for pictures. In the story match the tour also reads the score and the clock,
 * to know when to stop playing and take one.
 */
namespace Pellan.Playtesting;

/// <summary>
/// The air-hockey table: start screen, options, a match won and one lost, the pause, two players, and the story match with its give-up
/// card and its result.
/// </summary>
sealed class HockeyTour() : Tour("hockey")
{
    public override void Walk(PlaytestOptions options)
    {
        Playtest.Launch(scene: AirHockeyScene.SceneName, options: options).Play(game =>
        {
            game.WaitUntilShown("Pick your opponent");
            game.Pose("start", after: 3);
            var player = new HockeyPlayer(game);
            player.WinAMatch();
            player.LoseAMatch();

            game.Click("Goals");
            game.Click("Difficulty");
            game.Pose("options");
            game.Click("OnePlayer");
            game.Pose("own rules");
            game.Click("Pause");
            game.Pose("pause");
            game.Click("QuitMatch");
            game.Click("TwoPlayers");
            game.Pose("two players", after: 1.6f);
        });

        Playtest.Launch(scene: AirHockeyScene.SceneName, parameter: AirHockeyScene.AgainstVantha, options: options).Play(game =>
        {
            game.Pose("story match");
            var (player, match) = (new HockeyPlayer(game), Scenes.Find<MainScript>()!);
            // Three seconds of play are counted from here, so that the picture shows a rally under
            // way.
            double start = Time.Elapsed;
            player.PlayUntil(() => Time.Elapsed > start + 3);
            game.Shot("rally");
            // The two scores are added so that a goal by either side ends the wait: from 1 and 0,
            // both 2 and 0 and 1 and 1 will do.
            int goals = match.scoreP1 + match.scoreP2;
            player.PlayUntil(() => match.scoreP1 + match.scoreP2 > goals);
            game.Pose("goal", after: 0.45f);
            game.Click("SKIP");
            game.Pose("give up", after: 0.5f);
            // The give-up card is dismissed first, because the same match is then played to its
            // end.
            game.PressKey(Key.Escape);
            if (player.PlayMatch(toWin: true))
                game.Pose("story won", after: 0.8f);
        });
    }
}
