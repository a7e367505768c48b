namespace Pellan.Content;

public static class Thursday
{
    public static ChapterGraph Build() => new ChapterBuilder("thursday")
        .Checkpoint("morning")
        .Build();
}
