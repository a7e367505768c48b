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
            CheckVerdict(game, top);
            game.Release();
            game.RunUntil(() => !top.Owner.ActiveSelf, 2, "the mail to fly off");
            game.React();
        }
    }

    /// <summary>The stamp that a card shows as it goes is the word on the sign at that side of the screen.</summary>
    static void CheckVerdict(Playtest game, SwipeListEntry card)
    {
        var mail = card.GetInChildren<MailCard>()!;
        if (new[] { mail.keep, mail.bin }.Where(stamp => stamp.Alpha > 0.5f).Select(stamp => stamp.GetInChildren<IText>()!.Text)
            .SingleOrDefault() is not { } stamped)
            throw new PlaytestException($"{card.Name} shows no verdict as it goes.");
        bool right = game.Pointer.X > Screen.Width / 2f;
        var sign = Scenes.FindAll<Transform>().Select(transform => transform.Owner)
            .Where(thing => thing.Get<IText>() is { Text: "KEEP" or "BIN" } && !thing.Transform.IsUnder(card.Transform) && Sight.IsVisible(thing))
            .Single(thing => Sight.MiddleOf(thing).X > Screen.Width / 2f == right);
        if (sign.Get<IText>()!.Text != stamped)
            throw new PlaytestException($"{card.Name} is stamped {stamped} on its way to {sign.Get<IText>()!.Text}.");
    }
}
