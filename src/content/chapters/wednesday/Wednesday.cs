namespace Pellan.Content;

public static class Wednesday
{
    public static ChapterGraph Build() => new ChapterBuilder("wednesday")
        .Card(2)
        .Build();
}
