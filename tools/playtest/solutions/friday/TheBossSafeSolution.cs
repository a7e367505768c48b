/*
 * Opens the old safe by code and handle, then enters a new code on the new safe. The first two
 * parts are skipped when the level does not await them, so a resumed level goes straight to
 * relocking.
 */
namespace Pellan.Playtesting;

sealed class TheBossSafeSolution() : LevelSolution("the_boss_safe")
{
    protected override void Win(Playtest game, int step)
    {
        // Once it is open the old safe is carried away, so it is looked for only while it is wanted.
        if (game.Awaits<ActionWait>("Code") != null)
        {
            game.Pose("keypad");
            Press(game, game.Find("Old Safe"), "9", "9", "C", "9", "0", "4", "2");
            game.Pose("unlocked");
        }
        if (game.Awaits<ActionWait>("Open") != null)
        {
            game.Click(game.Find("Old Safe").FindDescendant("Handle")!);
            game.Pose("inside", after: 1.2f);
            game.Pose("consultant", after: 3);
        }

        game.WaitFor<ActionWait>("Relock");
        Press(game, game.Find("New Safe"), "1", "3", "5", "7");
        game.Shot("new code");
        // Pressed apart from the digits, so that the shot shows the whole code before it is
        // confirmed.
        Press(game, game.Find("New Safe"), "OK");
    }

    static void Press(Playtest game, SceneObject safe, params string[] keys)
    {
        foreach (string key in keys)
        {
            game.Click(safe.FindDescendant($"Key {key}")!);
            game.React();
        }
    }
}
