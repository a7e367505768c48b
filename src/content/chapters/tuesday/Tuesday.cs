namespace Pellan.Content;

public static class Tuesday
{
    public static ChapterGraph Build() => new ChapterBuilder("tuesday")
        .Card(1)
        .Build();
}
