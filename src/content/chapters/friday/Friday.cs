/*
 * Lays out the last day as a graph: four levels in a row, then one of two endings depending on
 * whether SharedCredit is Yes, then home, the weekend level and a rating view.
 */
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
        .Branch(StoryVariables.Is(StoryVariables.SharedCredit, StoryVariables.Yes),
            then => then.Level("ending_partners"),
            otherwise => otherwise.Level("ending_corner_office"))
        .Home("START THE WEEKEND", payDay: 2000, stayIn: true)
        .Level("the_weekend")
        .View("rating", RatingView.WeekId, "5")
        .Build();
}
