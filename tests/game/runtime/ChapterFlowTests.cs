/*
 * Drives whole stories through FlowRig and checks which entry comes next, what is counted and what
 * outlasts a relaunch. A test builds a story, completes tasks by hand, often relaunches without a
 * quit, and then reads the running task, StoredEntry, Globals and PlayerData. Since the flow moves
 * on over several frames, a test calls Task to wait for arrival before it looks. The cases run
 * from results, branches and changed stories to the ending, the menu rules and stories too broken
 * to play.
 */
using static KVB.Flow.FlowTaskResult;
using static Pellan.Tests.FlowRig;

namespace Pellan.Tests;

public class ChapterFlowTests
{
    /// <summary>
    /// Four results move on to "b", giving up and skipping among them. Fail, Abort and None keep
    /// "desk", which is then played again as a new level object.
    /// </summary>
    [Theory]
    [InlineData(LevelResult.Succeed, "b")]
    [InlineData(LevelResult.Skip, "b")]
    [InlineData(LevelResult.GiveUp, "b")]
    [InlineData(LevelResult.Pass, "b")]
    [InlineData(LevelResult.Fail, "desk")]
    [InlineData(LevelResult.Abort, "desk")]
    [InlineData(LevelResult.None, "desk")]
    public void ARestartedLevelCompletesOnceAndItsResultDecidesWhatComesNext(LevelResult result, string next)
    {
        // RestartLevel swaps the level for a new one that starts at step 2, so the test has to
        // fetch the running task again before it reports a result.
        using var game = new FlowRig(() => Story(Chapter("c", Level("desk"), Scene("b"), Scene("c"))));
        ((LevelBase)game.Task()).RestartLevel(2);
        game.Run(0.5f);
        var level = (LevelBase)game.Task();
        Assert.Equal(2, level.GetProgressParameter());

        level.TriggerTaskComplete(result);
        // This second report must go unheard: in the Fail row it would otherwise move the story on
        // to "b".
        level.TriggerTaskComplete(true);

        Assert.NotSame(level, game.Task());
        Assert.Equal(next, StoredEntry);
    }

    /// <summary>
    /// A result that stands is kept in its frame, before the task that shows it completes: a relaunch meanwhile goes on after the
    /// task and counts it once, and one that is not a pass keeps the task to play again.
    /// </summary>
    [Theory]
    [InlineData(true, false, "b", 1)]
    [InlineData(true, true, "b", 1)]
    [InlineData(false, false, "a", 0)]
    public void AResultThatStandsIsKeptBeforeItsTaskCompletes(bool success, bool completed, string resumed, int counted)
    {
        // In the first row the task is decided but never completed, and the relaunch still resumes
        // at "b" with one level counted. The second row completes it as well and must not count
        // two.
        using var game = new FlowRig(() => Story(Chapter("c", Scene("a"), Scene("b"))));
        var task = game.Task();
        task.TriggerTaskDecided(success);
        if (completed)
            task.TriggerTaskComplete(success);
        // The result is written within this one frame; the relaunch that follows gives no quit in
        // which to save it.
        game.Step();

        game.Relaunch(quit: false);

        Assert.Equal(resumed, ((SceneTaskManager)game.Task()).GetSceneParameter());
        Assert.Equal(counted, PlayerData.LevelsCompleted);
        // The kept pass is used up by the resumed flow, so a further relaunch finds no key to
        // count from.
        Assert.False(DataStorageService.HasKey(PellanGameFlow.KeyPassed));
    }

    [Fact]
    public void ALastEntryKeptAsPassedEndsTheStoryOnTheRelaunch()
    {
        // The rating is the last entry, so there is nothing after it to resume at. The kept choice
        // has to finish the story instead, which starts over at "a" with one game counted.
        using var game = new FlowRig(() => Story(Chapter("c", Scene("a"), View("rating"))));
        game.Pass();
        ((ChapterReviewView)game.Task()).ClickReview(4);
        game.Step();

        game.Relaunch(quit: false);

        Assert.Equal("a", ((SceneTaskManager)game.Task()).GetSceneParameter());
        Assert.Equal(1, PlayerData.GamesCompleted);
    }

    /// <summary>
    /// In the dynamic mode the number restarts with each node of entries: a and mark share c_0 as 0
    /// and 1, gloat is c_1:0 and sulk c_2:0. The linear mode counts through the story and across
    /// chapters, a 0, mark 1, sulk 2, last 3, and leaves out gloat on the true side. In both, the
    /// blank entry keeps an empty id and takes no number.
    /// </summary>
    [Theory]
    [InlineData(FunnelMode.Dynamic, "c_0:0 :0 c_0:1 c_1:0 c_2:0 d_0:0")]
    [InlineData(FunnelMode.Linear, "game_flow:0 :0 game_flow:1 :0 game_flow:2 game_flow:3")]
    public void FunnelsAreNumberedAtTheStartAndBranchesTakenOnArrival(FunnelMode mode, string numbering)
    {
        var chapter = Chapter("c", Scene("a"), new(), Checkpoint("mark"));
        var branch = chapter.Add(new BranchNode { conditions = [Condition.Of("global/won", true)] });
        // The entries of the chapter lead to the branch, which ends in gloat when "won" is true
        // and in sulk when it is not.
        chapter.Nodes[0].Connect("complete", branch, "start");
        branch.Connect("conditionTrue", chapter.Add(new LevelsNode { levels = [Scene("gloat")] }), "start");
        branch.Connect("conditionFalse", chapter.Add(new LevelsNode { levels = [Scene("sulk")] }), "start");
        var config = Story(chapter, Chapter("d", Scene("last")));
        config.funnelMode = mode;
        using var game = new FlowRig(() => config);

        var entries = config.chapters.SelectMany(graph => graph.Nodes).OfType<LevelsNode>().SelectMany(node => node.levels);
        Assert.Equal(numbering, string.Join(' ', entries.Select(entry => $"{entry.rt_funnelId}:{entry.rt_funnelStep}")));

        // The variable changes only after the numbers were checked. Reaching gloat shows that the
        // branch is judged on arrival, even in the linear mode, where gloat has no number.
        Globals.SetBool("won", true);
        game.Pass();
        Assert.Equal("gloat", ((SceneTaskManager)game.Task()).GetSceneParameter());
        Assert.Equal(2, game.Analytics.Named("pellan_level_passed").Count);
    }

    /// <summary>
    /// The player stands at y, second in chapter d. An entry with the same id wins, even if it
    /// moved or its chapter was renamed. Failing that, the place in the same chapter counts: "x
    /// new" gives new, and a chapter cut to one entry gives that entry. With both the id and the
    /// chapter gone, the story starts over at a.
    /// </summary>
    [Theory]
    [InlineData("d", "new x y", "y")]
    [InlineData("renamed", "x y", "y")]
    [InlineData("d", "x new", "new")]
    [InlineData("d", "new", "new")]
    [InlineData("renamed", "x new", "a")]
    public void AnUpdatedStoryResumesAsNearAsItCan(string chapterNow, string entriesNow, string resumed)
    {
        // The lambda below captures these two variables and runs again at each boot, so assigning
        // them before Relaunch is what updates the story.
        var (name, ids) = ("d", "x y");
        using var game = new FlowRig(() => Story(Chapter("c", Scene("a")), Chapter(name, [.. ids.Split(' ').Select(Scene)])));
        game.Pass(2);

        (name, ids) = (chapterNow, entriesNow);
        game.Relaunch(quit: false);

        Assert.Equal(resumed, ((SceneTaskManager)game.Task()).GetSceneParameter());
    }

    [Fact]
    public void TheEndingForgetsTheStoryKeepsTheCountersAndUnlocksTheMenu()
    {
        // The story ends at the second pass and begins again at "a". Story values and "cash" are
        // dropped, while the two levels and the one game stay counted.
        var config = Story(Chapter("c", Scene("a"), Scene("b")));
        config.startInMenu = MenuStart.WhenFlowCompleted;
        using var game = new FlowRig(() => config);
        Globals.SetBool("won", true);
        Globals.Commit();
        DataStorageService.SetInt("cash", 5);
        game.Pass(2);
        game.Task();
        Assert.Single(game.Analytics.Named("pellan_flow_completed"));

        game.Relaunch(quit: false);
        // The relaunch opens the menu because the ending was reached; under the same rule a player
        // who has not finished goes straight to the task.
        game.RunUntil(() => Scenes.Active.Name == "menu");

        Assert.Equal(("a", false, false), (StoredEntry, Globals.GetBool("won"), DataStorageService.HasKey("cash")));
        Assert.Equal((2, 1), (PlayerData.LevelsCompleted, PlayerData.GamesCompleted));
    }

    /// <summary>The program is killed as the ending starts its nth change to the disk: what the disk held then is what a relaunch finds.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(99)]
    public void AKillWhileTheEndingIsSavedNeitherKeepsTheOldStoryNorCountsTheEndingTwice(int change)
    {
        using var game = new FlowRig(() => Story(Chapter("c", Scene("a"), Scene("b"))));
        Globals.SetBool("won", true);
        Globals.Commit();
        DataStorageService.SetInt("cash", 5);
        // "won" and "cash" must be on the disk before the ending, or their absence afterwards
        // would prove nothing.
        DataStorageService.Save();
        game.Pass();
        game.Task();

        var (folder, seen) = ("", 0);
        Dictionary<string, byte[]>? disk = null;
        // The hook runs before a step takes effect, so the copy holds the disk after exactly that
        // many earlier changes: with 0, none of them. Only Folder and Remove steps raise the
        // counter, because && skips seen++ for the others. With 99 the step is not reached, disk
        // stays null and the ending is saved whole.
        AtomicFile.BeforeStep = (step, path) =>
        {
            folder = Path.GetDirectoryName(path)!;
            if (step is WriteStep.Folder or WriteStep.Remove && seen++ == change)
                disk = Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);
        };
        game.Pass();
        AtomicFile.BeforeStep = null;
        if (disk != null)
        {
            // Files written after the copy was taken would survive a plain overwrite, so the
            // folder is emptied before the copy goes back.
            foreach (var file in Directory.GetFiles(folder))
                File.Delete(file);
            foreach (var (file, content) in disk)
                File.WriteAllBytes(file, content);
        }
        game.Relaunch(quit: false);
        // A kill early enough loses the last pass and resumes at "b". Passing it again then ends
        // the story, so every row must arrive at "a" with exactly one game counted.
        if (((SceneTaskManager)game.Task()).GetSceneParameter() == "b")
            game.Pass();

        Assert.Equal("a", ((SceneTaskManager)game.Task()).GetSceneParameter());
        Assert.Equal((false, false), (Globals.GetBool("won"), DataStorageService.HasKey("cash")));
        Assert.Equal(1, PlayerData.GamesCompleted);
    }

    /// <summary>
    /// The two columns are the first launch and the one after a proper quit. WhenFlowCompleted
    /// stays false in both, since this test never passes its only scene.
    /// </summary>
    [Theory]
    [InlineData(MenuStart.Never, false, false)]
    [InlineData(MenuStart.Always, true, true)]
    [InlineData(MenuStart.FirstSessionOnly, true, false)]
    [InlineData(MenuStart.NonFirstSession, false, true)]
    [InlineData(MenuStart.WhenFlowCompleted, false, false)]
    public void TheMenuRuleDecidesHowEachLaunchOpens(MenuStart rule, bool menuAtFirst, bool menuLater)
    {
        var config = Story(Chapter("c", Scene("a")));
        config.startInMenu = rule;
        using var game = new FlowRig(() => config);
        game.Run(0.5f);
        Assert.Equal(menuAtFirst ? "menu" : "task", Scenes.Active.Name);

        game.Relaunch();
        game.Run(0.5f);
        Assert.Equal(menuLater ? "menu" : "task", Scenes.Active.Name);
    }

    [Fact]
    public void ThePlayersSettingsApplyAtOnceAndAtTheNextLaunch()
    {
        // Each setting is checked twice, at once and after a relaunch without a quit, so a change
        // has to be saved as it is made. Sound and haptics are switched in turn to show that
        // neither touches the other.
        using var game = new FlowRig(() => Story(Chapter("c", Scene("a"))));
        PlayerData.SettingsAudioEnabled = false;
        Assert.Equal((0, true), (Audio.Volume, PellanHaptics.IsEnabled()));

        game.Relaunch(quit: false);
        Assert.Equal((0, true), (Audio.Volume, PellanHaptics.IsEnabled()));

        PlayerData.SettingsAudioEnabled = true;
        PlayerData.SettingsHapticsEnabled = false;
        Assert.Equal((1, false), (Audio.Volume, PellanHaptics.IsEnabled()));

        game.Relaunch(quit: false);
        Assert.Equal((1, false), (Audio.Volume, PellanHaptics.IsEnabled()));
    }

    [Theory]
    [InlineData("config", "Couldn't load the Pellan Config!")]
    [InlineData("chapters", "Pellan Config has no chapters")]
    [InlineData("level", "No level found")]
    [InlineData("view", "View [lost] not found")]
    [InlineData("cycle", "cycle")]
    [InlineData("tasks", "without starting a task")]
    public void ABrokenStoryLogsOneErrorAndOpensTheMenu(string fault, string error)
    {
        // A null config is not registered by the rig at all, so the flow's load finds nothing. The
        // last case is a chapter whose node has no entries: it is valid to walk through but gives
        // no task to run.
        using var game = new FlowRig(() => fault switch
        {
            "config" => null,
            "chapters" => Story(),
            "level" => Story(Chapter("c", Level("lost"))),
            "view" => Story(Chapter("c", View("lost"))),
            "cycle" => Story(Cycle()),
            _ => Story(Chapter("c")),
        });
        game.Run(1);

        Assert.Contains(error, Assert.Single(game.TakeErrors()));
        // Reaching the menu through an error must not look like progress, hence both counters at
        // zero.
        Assert.Equal(("menu", 0, 0), (Scenes.Active.Name, PlayerData.LevelsCompleted, PlayerData.GamesCompleted));
    }

    [Fact]
    public void TheRatingTakesOneChoiceAndLeavesNoInterstitial()
    {
        using var game = new FlowRig(() => Story(Chapter("c", View("rating"), Scene("b"))));
        var view = (ChapterReviewView)game.Task();
        // The first choice stands: the later click on one star and the cancel change neither the
        // stars lit nor what is reported and stored.
        view.ClickReview(4);
        view.ClickReview(1);
        view.ClickCancel();
        Assert.Equal(4, view.starsOn.Count(star => star.ActiveSelf));

        game.RunUntil(() => StoredEntry == "b");
        Assert.Empty(PellanProxyScene._interstitialPlacement);
        // The 3 in the name matches the parameter that FlowRig.View gives its entry. The rating is
        // logged as a long, so the expected value has to be 4L.
        Assert.Equal(4L, Assert.Single(game.Analytics.Named("rate_c3"))["rating"]);
        Assert.Single(game.Analytics.Named("rate4"));
        Assert.Equal(4, Preferences.GetInt("rate_c3"));
    }

    /// <summary>
    /// A chapter without entries leads into a branch whose false side returns to its own start. The
    /// branch has no conditions and only that side is wired, so the flow goes round without meeting
    /// a task.
    /// </summary>
    static ChapterGraph Cycle()
    {
        var chapter = Chapter("c");
        var loop = chapter.Add(new BranchNode());
        chapter.Nodes[0].Connect("complete", loop, "start");
        loop.Connect("conditionFalse", loop, "start");
        return chapter;
    }
}
