/*
 * Strings the chapter together in playing order: three levels, the air hockey scene, then gloat if
 * LastGameWon is Yes or sulk if not, and the way home.
 */
namespace Pellan.Content;

public static class Wednesday
{
    public static ChapterGraph Build() => new ChapterBuilder("wednesday")
        .Card(2)
        .Level("vantha_writes")
        .Level("paint_the_sign")
        .Level("sort_the_binders")
        .Scene("air_hockey", AirHockeyScene.SceneName, AirHockeyScene.AgainstVantha)
        .Branch(StoryVariables.Is(StoryVariables.LastGameWon, StoryVariables.Yes), won => won.Level("gloat"), lost => lost.Level("sulk"))
        .Home("START THURSDAY", payDay: 1000, night: true)
        .Build();
}
