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

        game.Rub(game.WaitFor<ActionTapSwipePress>());
    }
}
