namespace Pellan.Content;

public static class Monday
{
    public static ChapterGraph Build() => new ChapterBuilder("monday")
        .Level("pour_the_coffee")
        .Level("stamp_the_forms")
        .Build();
}
