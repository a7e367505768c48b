/*
 * Plays each LevelSolution to a win at 30 and at 60 frames a second and, where it has a losing
 * step, launches the level afresh and plays it to exactly one recorded failure.
 */
namespace Pellan.Tests;

public class LevelSolutionTests
{
    public static IEnumerable<object[]> Levels =>
        from solution in Solution.All.OfType<LevelSolution>()
        from fps in (int[])[30, 60]
        select new object[] { solution.TaskId, fps };

    [Theory, MemberData(nameof(Levels))]
    public void ALateAndShakyHandWinsEachLevelAndACarelessOneLoses(string level, int fps)
    {
        var solution = (LevelSolution)Solution.For(level);
        var options = new PlaytestOptions { Fps = fps, Seed = fps };

        Playtest.Launch(level, options: options).Play(game =>
        {
            solution.Play(game);
            // A win may be logged as a succeed or as a pass, so either one ends the wait.
            game.Await(() => game.Analytics.Named("kv_level_succeed").Count + game.Analytics.Named("kv_level_pass").Count > 0);
        });
        if (solution.LosingStep == null)
            return;
        Playtest.Launch(level, options: options).Play(game =>
        {
            solution.PlayToLose(game);
            Assert.Single(game.Analytics.Named("kv_level_fail"));
        });
    }
}
