namespace Pellan.Content;

public static class Friday
{
    public static ChapterGraph Build() => new ChapterBuilder("friday")
        .Checkpoint("morning")
        .Build();
}
