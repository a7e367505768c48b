/*
 * Pictures what plays from recorded takes: the creatives made from one level, and the walk beside
 * the recorded dog. The creatives run without input, so that tour only waits for each stage and
 * takes its picture. In the walk the tour does steer the player, while the dog follows its take.
 */
namespace Pellan.Playtesting;

/// <summary>Each shot of each variation, from the packaged take and with no input.</summary>
sealed class CreativesTour() : Tour("creatives")
{
    public override void Walk(PlaytestOptions options)
    {
        foreach (var (variation, shot) in ((int, int)[])[(0, 0), (0, 1), (1, 0), (1, 1)])
        {
            Performances.Open(new(LevelCreative.MODE_QUICKEXPORT, variation, shot), options).Play(game =>
            {
                game.Pose($"variation {variation} shot {shot}", after: 1.8f);
                game.WaitFor<ActionTapSwipePress>();
                game.Pose("stamping", after: 1.6f);
                game.WaitFor<ActionTimeline>("One Too Many");
                game.Pose("ending", after: 4);
                // Only variation 0 is asked for an end card; the other goes straight on to the
                // wait for its result.
                if (variation == 0)
                {
                    game.WaitFor<ActionTimeline>("End Card");
                    game.Pose("end card");
                }
                // Stays until the level counts as won, so that the shot is run past its last
                // picture.
                game.RunUntil(() => game.Level!.GetLevelResult() == FlowTaskResult.LevelResult.Succeed);
            });
        }
    }
}

/// <summary>A stroll beside the recorded dog, through each of the cameras.</summary>
sealed class RecordedWalkTour() : Tour(RecordedWalk.SceneName)
{
    public override void Walk(PlaytestOptions options) => Playtest.Launch(scene: RecordedWalk.SceneName, options: options).Play(game =>
    {
        var (player, dog) = (Scenes.FindObject("Player Agent")!.Require<NavAgent>(), Scenes.FindObject("Dog Agent")!.Require<NavAgent>());
        game.RunUntil(() => dog.HasPath);
        game.Pose("start");
        game.Tap(game.At(0.7f, 0.3f));
        // The path has to be seen first. Otherwise the later wait for the path to end could pass
        // at once, before the player has set off.
        game.RunUntil(() => player.HasPath, seconds: 1);
        game.Pose("walking", after: 0.4f);
        game.RunUntil(() => !player.HasPath);
        Performances.RightClick(game);
        game.Pose("cheering", after: 0.4f);

        for (int camera = 1; camera < 5; camera++)
        {
            game.Click("Camera");
            game.Pose($"camera {camera}");
        }
        game.Glide(game.At(0.9f, 0.8f), 0.5f);
        game.Click("Pause");
        // The dog's stop shows that the pause has taken hold, so the picture waits for it.
        game.RunUntil(() => dog.IsStopped, seconds: 1);
        game.Pose("paused");
    });
}
