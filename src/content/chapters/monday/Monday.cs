/*
 * Lays out Monday in playing order: a card, four levels, the rating, and home with the pay.
 */
namespace Pellan.Content;

public static class Monday
{
    public static ChapterGraph Build() => new ChapterBuilder("monday")
        .Card(0)
        .Level("wake_up")
        .Level("meet_the_boss")
        .Level("pour_the_coffee")
        .Level("stamp_the_forms")
        .View("rating", RatingView.DayId, "1")
        .Home("START TUESDAY", payDay: 600)
        .Build();
}
