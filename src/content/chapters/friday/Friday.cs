namespace Pellan.Content;

public static class Friday
{
    public static ChapterGraph Build() => new ChapterBuilder("friday")
        .Checkpoint("last_day")
        .Card(4)
        .Level("darts_with_vantha")
        .Level("the_boss_safe")
        .Level("the_big_pitch")
        .Level("the_party")
        .Home("HEAR THE VERDICT", payDay: 2000)
        .Branch(StoryVariables.Is(StoryVariables.SharedCredit, StoryVariables.Yes),
            then => then.Level("ending_partners"),
            otherwise => otherwise.Level("ending_corner_office"))
        .View("rating", RatingView.WeekId, "5")
        .Build();
}
