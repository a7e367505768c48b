namespace Pellan.Content;

public static class Wednesday
{
    public static ChapterGraph Build() => new ChapterBuilder("wednesday")
        .Card(2)
        .Level("paint_the_sign")
        .Level("sort_the_binders")
        .Build();
}
