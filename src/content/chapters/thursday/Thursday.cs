/*
 * Chains Thursday's chapter in playing order: a card, three plain levels, one custom level, then
 * home with its pay.
 */
namespace Pellan.Content;

public static class Thursday
{
    public static ChapterGraph Build() => new ChapterBuilder("thursday")
        .Card(3)
        .Level("tidy_the_desk")
        .Level("carry_the_cake")
        .Level("hoist_the_banner")
        .CustomLevel("catch_the_lift")
        .Home("START FRIDAY", payDay: 1400)
        .Build();
}
