namespace Pellan.Playtesting;

sealed class HoistTheBannerSolution() : LevelSolution("hoist_the_banner")
{
    protected override void Win(Playtest game, int step)
    {
        var hoisting = game.WaitFor<ActionSlider>();
        game.Pose("hint");
        // The handle may have been left anywhere: the way to slide is the way that lifts the banner's low end.
        float way = Tilt(game) < 0 ? 1 : -1;
        game.Press(game.Aim(hoisting.slider.Handle!));
        var creep = game.At(0.24f, 0) * game.FrameTime * way;
        for (int frame = 0; !hoisting.detectionObject!.ActiveSelf && frame < 1000; frame++)
            game.MoveTo(game.Pointer + creep);
        game.Glide(game.Pointer + game.At(0.025f, 0) * way, 0.1f);
        game.Pose("straight", after: 0.3f);
        game.Release();
    }

    /// <summary>How much higher the banner's free end is drawn than its hooked end, in pixels.</summary>
    static float Tilt(Playtest game)
    {
        var banner = game.Level!.Owner.FindDescendant("Banner")!.Transform;
        return game.PointOf(banner.Position + banner.Right).Y - game.PointOf(banner.Position).Y;
    }
}
