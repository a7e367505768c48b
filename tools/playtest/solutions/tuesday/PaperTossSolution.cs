/*
 * Plays the paper toss by drawing the slingshot back and letting go, one shot after another, until
 * the sling stops running or has no shot left. Win and Lose share this loop and differ only in how
 * they aim.
 */
namespace Pellan.Playtesting;

sealed class PaperTossSolution() : LevelSolution("paper_toss")
{
    public override int? LosingStep => 0;

    protected override void Win(Playtest game, int step) => Shoot(game, careful: true);

    protected override void Lose(Playtest game) => Shoot(game, careful: false);

    static void Shoot(Playtest game, bool careful)
    {
        var sling = game.WaitFor<ActionSlingshot>();
        var (marker, mouth) = (sling.weapon!.Require<SlingProjection>().target!, game.Find("Target Bin").Transform);
        while (sling.IsRunning() && sling.slingObject is { } shot)
        {
            game.Run(0.6f);
            game.Press(game.Aim(game.Find("Slingshot")));
            game.Glide(game.Pointer - game.At(careful ? 0 : -MathF.Sign(mouth.Position.X) * 0.3f, 0.14f), 0.3f);
            // Each look shifts the pointer by half of the marker's sideways miss and then reads
            // the marker afresh: 0.4 to the right of the bin moves it by 0.2. A careless shot
            // skips this.
            for (int look = 0; careful && look < 6; look++)
                game.Glide(game.Pointer + game.At((marker.Position.X - mouth.Position.X) * 0.5f, 0), 0.1f);
            game.Glide(game.Near(game.Pointer), 0.1f);
            game.Shot("aiming");
            game.Release();
            // The next round must pick up a new shot, so the loop waits until this one has been
            // replaced.
            game.RunUntil(() => sling.slingObject != shot || !sling.IsRunning());
        }
    }
}
