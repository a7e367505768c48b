namespace Pellan.Playtesting;

sealed class CatchTheLiftSolution() : LevelSolution("catch_the_lift")
{
    public override int? LosingStep => 0;

    protected override void Win(Playtest game, int step)
    {
        if (game.Awaits<ActionTapTiming>() is { } dash)
        {
            // Doors that are open already may shut before a dash gets there: the sign's next GO is the moment.
            game.RunUntil(() => !game.IsShown("Go"), 5, "the doors to shut");
            game.ReactTo(() => game.IsShown("Go"));
            game.Pose("open", after: 0.2f);
            if (dash.GetLastStateTriggerInt() <= 0)
                throw new PlaytestException("The lift says GO while its doors do not let the player in.");
            if (!LooksOpen(game))
                throw new PlaytestException("The doors let the player in while they look shut.");
            game.Tap(game.Near(game.At(0.6f, 0.4f)));
        }

        game.WaitFor<ActionReward>();
        game.Pose("offer");
        game.Click(game.Choose("car", "Roadster", "Hatchback"));
        game.WatchAd();
    }

    protected override void Lose(Playtest game)
    {
        var dash = game.WaitFor<ActionTapTiming>();
        game.RunUntil(() => dash.GetLastStateTriggerInt() < 0);
        if (game.IsShown("Go"))
            throw new PlaytestException("The lift still says GO once its doors keep the player out.");
        game.Pose("shut", after: 0.4f);
        if (Gap(game) > 0)
            throw new PlaytestException("The doors keep the player out while they stand apart.");
        game.Tap(game.Near(game.At(0.6f, 0.4f)));
    }

    /// <summary>The doors stand apart by half a door's width at least.</summary>
    static bool LooksOpen(Playtest game) => Gap(game) >= Looks.BoundsOf(game.Find("Left Door")).Size.X / 2;

    /// <summary>Between the doors as they are drawn; below nothing, they meet.</summary>
    static float Gap(Playtest game) => Looks.BoundsOf(game.Find("Right Door")).Min.X - Looks.BoundsOf(game.Find("Left Door")).Max.X;
}
