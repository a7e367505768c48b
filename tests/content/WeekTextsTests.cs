/*
 * Checks that texts on the screen follow the saved story state. Both tests launch the game, write
 * the state straight into storage or story variables, and start the game again, because the text
 * is read from a game that has opened with that state.
 */
namespace Pellan.Tests;

/// <summary>What the signs, slides and papers of the game say keeps up with what the player has done that week.</summary>
public class WeekTextsTests
{
    /// <summary>
    /// The two Friday rows differ only in the shared credit, so the day alone cannot decide the
    /// payee or the career.
    /// </summary>
    [Theory]
    [InlineData("thursday", false, "the new one", "Junior Clip Associate")]
    [InlineData("friday", true, "the new partner", "Partner")]
    [InlineData("friday", false, "the Big Clip Chief", "Big Clip Chief")]
    public void TheChequeAndTheCareerNameWhoThePlayerIsByNow(string day, bool shared, string payee, string career)
    {
        using var game = HomeSetup.Launch("300");
        DataStorageService.SetString(PellanGameFlow.KeyChapterId, day);
        DataStorageService.Save();
        PellanRt.GetGlobalVariables()!.SetBool(StoryVariables.SharedCredit, shared);
        // Both stores are written out before the reopening: the chapter with Save, the credit flag
        // with Commit.
        PellanRt.GetGlobalVariables()!.Commit();
        HomeSetup.Reopen(game);

        Assert.True(game.IsShown($"PELLAN & CO.  Pay to: {payee}"), payee);
        HomeSolution.Claim(game, tripled: false);
        game.Click("OpenCareer");
        game.Run(0.6f);
        Assert.True(game.IsShown(career), career);
    }

    [Theory]
    [InlineData("", "(written on the bus)")]
    [InlineData("hatchback", "(written in the car park)")]
    [InlineData("roadster", "(written at the lights, roof down)")]
    public void ThePitchSaysWhereItWasWrittenByThePlayersRide(string car, string where)
    {
        using var game = Playtest.Launch("the_big_pitch");
        StoryVariables.Remember(StoryVariables.Car, car);
        game.Relaunch();
        game.Run(1);

        // Single fails on no match as well as on two, so exactly one label may begin this way.
        var cover = Assert.Single(Scenes.FindAll<Label>(), static label => label.Text.StartsWith("(written", StringComparison.Ordinal));
        Assert.Equal(where, cover.Text);
    }
}
