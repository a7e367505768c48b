namespace Pellan.Playtesting;

sealed class HoistTheBannerSolution() : LevelSolution("hoist_the_banner")
{
    protected override void Win(Playtest game, int step)
    {
        var hoisting = game.WaitFor<ActionSlider>();
        game.Pose("hint");
        game.Press(game.Aim(hoisting.slider.Handle!));
        var creep = game.At(0.24f, 0) * game.FrameTime;
        for (int frame = 0; !hoisting.detectionObject!.ActiveSelf && frame < 1000; frame++)
            game.MoveTo(game.Pointer + creep);
        game.Glide(game.Pointer + game.At(0.025f, 0), 0.1f);
        game.Pose("straight", after: 0.3f);
        game.Release();
    }
}
