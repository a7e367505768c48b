namespace Pellan.Content;

public static class Friday
{
    public static ChapterGraph Build() => new ChapterBuilder("friday")
        .Checkpoint("last_day")
        .Card(4)
        .Level("darts_with_vantha")
        .Level("the_boss_safe")
        .Build();
}
