/*
 * Plays the party and the two endings. The party's shaking and popping are played only if awaited,
 * while its verdict is always waited for. Both endings inherit one Win from EndingSolution and
 * differ only in their level id.
 */
namespace Pellan.Playtesting;

sealed class ThePartySolution() : LevelSolution("the_party")
{
    protected override void Win(Playtest game, int step)
    {
        if (game.Awaits<ActionTapSwipePress>() is { } shaking)
            game.Rub(shaking);
        if (game.Awaits<LevelAction>("Popping") != null)
        {
            game.Pose("ready");
            game.Click("POP!");
            game.Pose("popped", after: 1.2f);
        }
        game.WaitFor<ActionChoice>();
        game.Pose("verdict");
        game.Click("It's on your head, sir.");
    }
}

abstract class EndingSolution(string levelId) : LevelSolution(levelId)
{
    protected override void Win(Playtest game, int step)
    {
        // An ending resumed past the door goes straight on to the bow.
        if (game.Awaits<ActionTapSwipePress>("Door") != null)
        {
            game.Pose("door");
            game.Click("Hinge");
            game.Pose("office", after: 3.5f);
        }
        game.WaitFor<ActionWaitForInput>("Bow", seconds: 45);
        game.Pose("the end");
        game.Tap(game.Near(game.At(0.5f, 0.3f)));
    }
}

sealed class PartnersEndingSolution() : EndingSolution("ending_partners");

sealed class CornerOfficeEndingSolution() : EndingSolution("ending_corner_office");
