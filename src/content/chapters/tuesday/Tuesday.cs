/*
 * Lists Tuesday's card and five levels in order, ending at home with a pay day of 800.
 */
namespace Pellan.Content;

public static class Tuesday
{
    public static ChapterGraph Build() => new ChapterBuilder("tuesday")
        .Card(1)
        .Level("log_in")
        .Level("clear_the_inbox")
        .Level("rewire_the_printer")
        .Level("paper_toss")
        .Level("the_stray")
        .Home("START WEDNESDAY", payDay: 800)
        .Build();
}
