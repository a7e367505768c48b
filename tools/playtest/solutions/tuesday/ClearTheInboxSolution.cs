namespace Pellan.Playtesting;

sealed class ClearTheInboxSolution() : LevelSolution("clear_the_inbox")
{
    public override int? LosingStep => 0;

    protected override void Win(Playtest game, int step) => Sort(game, keepsEverything: false);

    protected override void Lose(Playtest game) => Sort(game, keepsEverything: true);

    static void Sort(Playtest game, bool keepsEverything)
    {
        var sorting = game.WaitFor<ActionSwipeList>();
        game.Pose("inbox");
        while (sorting.IsRunning() && sorting.GetAllInChildren<SwipeListEntry>() is [.., var top] pile)
        {
            bool keeps = keepsEverything || top.swipeDirection == SwipeListEntry.SwipeDirection.Right;
            game.Press(game.Aim(top.Piece("Mail")));
            game.Glide(game.Near(game.Pointer + game.At(keeps ? 0.24f : -0.24f, 0)), 0.25f);
            if (pile.Count == 3)
                game.Shot("in play");
            game.Release();
            game.RunUntil(() => !top.Owner.ActiveSelf, 2, "the mail to fly off");
            game.React();
        }
    }
}
