namespace Pellan.Playtesting;

sealed class WakeUpSolution() : LevelSolution("wake_up")
{
    protected override void Win(Playtest game, int step)
    {
        game.WaitFor<ActionWaitForInput>("Silence");
        game.Run(0.5f);
        game.Click("Alarm Clock");

        game.WaitFor<ActionWaitForInput>("Uncover");
        game.Pose("duvet");
        game.Swipe(game.Find("Duvet"), 0, -0.15f);

        var dressing = game.WaitFor<ActionTapSwipePress>();
        game.Pose("dressing");
        game.Press(game.Near(game.At(0.35f, 0.45f)));
        for (int stroke = 0; dressing.IsRunning() && stroke < 30; stroke++)
            game.Glide(game.Near(game.At(stroke % 2 == 0 ? 0.65f : 0.35f, 0.45f)), 0.25f);
        game.Release();
    }
}
