namespace Pellan.Tests;

/// <summary>On a desktop the keyboard types where keys are shown, as presses of those keys, and the game does not hear it besides.</summary>
public class KeyboardTypingTests
{
    /// <summary>
    /// The user name on the interface's keys, taken back with Backspace, and the password on the laptop's own: letters that no key
    /// shows type nothing.
    /// </summary>
    [Fact]
    public void TheLoginTakesTheKeyboard()
    {
        using var game = Playtest.Launch(level: "log_in");
        var naming = game.WaitFor<ActionEntry>("Name");
        game.RunUntil(() => game.CanPress("B"), 10);
        game.TypeOnKeyboard("nox\b");
        Assert.StartsWith("N__", naming.output!.Text);
        // The keypad answers the key as it goes down, so even what updates before the keypad's action hears nothing of it.
        var heard = new SceneObject("Listener").Add(new MainKeyTests.KeyListener { key = Key.E });
        game.TypeOnKeyboard("ewbie");
        Assert.Equal(0, heard.Times);

        var unlocking = game.WaitFor<ActionEntry>("Unlock");
        game.RunUntil(() => unlocking.Owner.FindDescendant("Key C") is { ActiveInHierarchy: true }, 10);
        game.Run(0.5f);
        game.TypeOnKeyboard("clip");
        game.RunUntil(() => game.Level!.GetLevelResult() != KVB.Flow.FlowTaskResult.LevelResult.None, 20);
        Assert.Equal(KVB.Flow.FlowTaskResult.LevelResult.Succeed, game.Level!.GetLevelResult());
    }

    /// <summary>The digits, C and Backspace clear, and Enter presses OK, on the keypad of the safe that the story is about.</summary>
    [Fact]
    public void TheSafesTakeTheKeyboard()
    {
        using var game = Playtest.Launch(level: "the_boss_safe");
        var old = Scenes.FindAll<SimpleSafeHandler>().Single();
        var fresh = Scenes.FindAll<HotelSafeHandler>().Single();
        game.WaitFor<ActionWait>("Code");
        game.Run(0.5f);
        game.TypeOnKeyboard("12\b9042");
        Assert.False(old.IsLocked());
        game.WaitFor<ActionWait>("Open");
        game.Click(game.Find("Old Safe").FindDescendant("Handle")!);

        game.WaitFor<ActionWait>("Relock");
        game.Run(0.5f);
        game.TypeOnKeyboard("4321c1357\n");
        Assert.True(fresh.IsLocked());
        Assert.Equal("1357", fresh.keyCode);
    }
}
