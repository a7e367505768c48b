namespace Pellan.Playtesting;

/// <summary>
/// A newcomer bins the first real mail by mistake and is shown the way, unless they have been warned already; a careless one
/// keeps everything, told or not.
/// </summary>
sealed class ClearTheInboxSolution() : LevelSolution("clear_the_inbox")
{
    public override int? LosingStep => 0;

    protected override void Win(Playtest game, int step) => Sort(game, keepsEverything: false);

    protected override void Lose(Playtest game) => Sort(game, keepsEverything: true);

    static void Sort(Playtest game, bool keepsEverything)
    {
        var sorting = game.WaitFor<ActionSwipeList>();
        game.Pose("inbox");
        // Someone who has sat at this inbox before may have had their last warning already, and makes no mistake on purpose.
        var mentor = Scenes.Find<InboxMentor>()!;
        bool learning = !keepsEverything && mentor.ForgivesAnother;
        int mistakes = 0;
        while (sorting.IsRunning() && sorting.GetAllInChildren<SwipeListEntry>() is [.., var top] pile)
        {
            bool right = top.swipeDirection == SwipeListEntry.SwipeDirection.Right;
            bool keeps = keepsEverything || right != learning;
            var card = top.GetInChildren<MailCard>()!;
            game.Press(game.Aim(top.Piece("Mail")));
            game.Glide(game.Near(game.Pointer + game.At(keeps ? 0.24f : -0.24f, 0)), 0.25f);
            if (pile.Count == 3)
                game.Shot("in play");
            CheckVerdict(game, top);
            game.Release();
            if (keeps != right)
            {
                if (++mistakes > InboxMentor.Chances + 1)
                    throw new PlaytestException($"The inbox let {mistakes - 1} mistakes go.");
                // Sent back, with the right way shown; or, once the player has been told enough, flown off into a blunder.
                game.Run(0.5f);
                if (top.Owner.ActiveSelf)
                    game.Shot("sent back");
                game.RunUntil(() => !top.Owner.ActiveSelf || MathF.Abs(card.Value - 0.5f) < 0.01f, 3, "the mail to come back");
                learning = false;
            }
            else
            {
                game.RunUntil(() => !top.Owner.ActiveSelf, 2, "the mail to fly off");
            }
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
