namespace Pellan.Content;

public static class Thursday
{
    public static ChapterGraph Build() => new ChapterBuilder("thursday")
        .Card(3)
        .Build();
}
