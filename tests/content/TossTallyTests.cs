namespace Pellan.Tests;

public class TossTallyTests
{
    /// <summary>A hit meets the goal and ends the toss there, with the throws left unthrown; misses go on to the last throw.</summary>
    [Theory, InlineData(true, "1/1 binned", 2), InlineData(false, "0/1 binned", 0)]
    public void ThePaperTossSaysHowManyToBinAndCountsTheThrowsAndTheHits(bool careful, string after, int left)
    {
        var solution = (LevelSolution)Solution.For("paper_toss");
        Playtest.Launch("paper_toss").Play(game =>
        {
            game.WaitFor<ActionSlingshot>();
            game.RunUntil(() => game.IsShown("Tally"), 2);
            var tally = game.Find("Tally");
            var (label, dots) = (tally.GetInChildren<Label>()!, tally.GetAllInChildren<Image>().Where(dot => dot.Color == Palette.Blue1));
            Assert.Equal(("0/1 binned", 3), (label.Text, dots.Count()));

            if (careful)
                solution.Play(game);
            else
                solution.PlayToLose(game);
            Assert.Equal((after, left), (label.Text, dots.Count()));
        });
    }
}
