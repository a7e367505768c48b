/*
 * Plays three tasks by pressing buttons alone: the chapter card and the day rating take one press
 * each, the week rating two.
 */
namespace Pellan.Playtesting;

sealed class ChapterCardSolution() : Solution(ChapterCard.SceneName)
{
    public override void Play(Playtest game) => game.Click("START");
}

sealed class DayRatingSolution() : Solution(RatingView.DayId)
{
    public override void Play(Playtest game) => game.Click(game.Choose("rating", "Star 4", "Star 5", "SkipRating"));
}

sealed class WeekRatingSolution() : Solution(RatingView.WeekId)
{
    public override void Play(Playtest game)
    {
        game.Click("Star 5");
        // The review opens after the star is pressed, so its close button is waited for first.
        game.WaitUntilShown("ReviewClose");
        game.Pose("store review");
        game.Click("ReviewClose");
    }
}
