/*
 * Plays a level's creatives through and checks that each run ends in a win and hands over to
 * ordinary play. One test records a take by tapping, then replays it with no input of its own;
 * others run the quick-export variations at two frame rates, and compare the table of creatives
 * with the levels' own content. The playing tests share WinsUnattended and GoOnToOrdinaryPlay,
 * which start from a level that is already loaded.
 */
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

public sealed class CreativeRoundTripTests
{
    [Fact]
    public void ALevelPlayedInRecordModeIsWonAgainByItsTakeAlone()
    {
        using var folder = new Sandbox();
        var options = new PlaytestOptions { Authoring = true, ProjectFolder = folder.Folder };
        Performances.Open(new(LevelCreative.MODE_RECORD), options).Play(game =>
        {
            // Clicks of a single frame, which also hurry the opening line: the hardest thing for a replay to keep in step with.
            while (game.Level!.GetLevelResult() == LevelResult.None && Time.Real < 30)
            {
                game.Tap(game.At(0.5f, 0.4f));
                game.Run(0.22f);
            }
            // The loop also ends at 30 seconds, so this tells a win from a timeout.
            Assert.Equal(LevelResult.Succeed, game.Level.GetLevelResult());
            GoOnToOrdinaryPlay(game);
        });
        string take = Path.Join(folder.Folder, Takes.PathOf(Performances.CreativeLevel));
        byte[] recorded = File.ReadAllBytes(take);

        // Keeping the other options points the replay at the same project folder, where the take
        // was just written, while frame rate and window size are set anew.
        Performances.Open(new(LevelCreative.MODE_PLAY), options with { Fps = 37, Width = 768, Height = 1024 }).Play(WinsUnattended);

        // Playing must leave the recorded take byte for byte as it was.
        Assert.Equal(recorded, File.ReadAllBytes(take));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(0, 144)]
    [InlineData(1, 30)]
    [InlineData(1, 144)]
    public void ThePackagedCreativesWinUnattended(int variation, int fps) =>
        Performances.Open(new(LevelCreative.MODE_QUICKEXPORT, variation), new() { Fps = fps }).Play(WinsUnattended);

    [Fact]
    public void ALevelWithoutCreativesIsRefused()
    {
        using var box = new Sandbox();
        var request = new StartRequest { Level = "wake_up", Creative = new(LevelCreative.MODE_PLAY) };
        Assert.Contains(Performances.CreativeLevel, Assert.Throws<UnknownContentException>(() => Boot.Start(request)).Message);
    }

    /// <summary>The command line refuses a creative by the table, before any level is built: so the table is what the levels build.</summary>
    [Fact]
    public void TheTableOfCreativesIsWhatTheLevelsBuild()
    {
        // A missing list and an empty one read differently: null gives "no creatives", no
        // variations give "", and variations of 3 and 1 shots give "3, 1", so order counts too.
        static string Shots(IEnumerable<int>? shots) => shots == null ? "no creatives" : string.Join(", ", shots);

        using var box = new Sandbox();
        Catalogue.Register();
        foreach (string id in LevelTable.Ids)
        {
            var variations = Resources.Load<LevelDesigner>(LevelTable.PathOf(id))!.Transform.Find(LevelCreative.RootName)
                ?.Find(LevelCreative.VariationsName)?.Children.ToArray().Where(static child => child.Get<CreativeVariation>() != null);
            var built = variations?.Select(static variation => variation.GetAllInChildren<CreativeShot>(includeInactive: true).Count);
            // The id sits on both sides so that a mismatch names its level.
            Assert.Equal((id, Shots(LevelTable.CreativesOf(id))), (id, Shots(built)));
        }
    }

    static void WinsUnattended(Playtest game)
    {
        // Held here because game.Level may be another level, or none, after the wait below.
        var level = game.Level!;
        Assert.True(game.TryRunUntil(() => level.GetLevelResult() == LevelResult.Succeed, seconds: 20), "Nothing won the level.");
        // Once the variation is over, the pointer is the mouse's again.
        game.Run(10);
        if (level.Exists())
            GoOnToOrdinaryPlay(game);
    }

    static void GoOnToOrdinaryPlay(Playtest game)
    {
        var creative = game.Level;
        game.Click(CompletionScreen.Prompt);
        game.Await(() => game.Level is { } next && next != creative && next.IsRunning(), seconds: 10);
        // A source left on the next level's pointer would mean that the creative still steers it.
        Assert.False(game.Level!.GetUserInputPointer()!.HasSource());
    }
}
