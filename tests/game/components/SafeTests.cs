/*
 * Plays SimpleSafeHandler and HotelSafeHandler by tapping a scene and reading back what the player
 * would see. The constructor builds the keypad, display and door on a LevelRig. Play then wires a
 * safe to them, starts the level and turns each character of a string into one tap. The tests
 * compare the display text, the lock and the door after the last tap.
 */
using static Pellan.Game.ButtonHandler;

namespace Pellan.Tests;

public sealed class SafeTests : IDisposable
{
    /// <summary>
    /// A character's position is both its KeyCodes number and its child index under the keypad, so
    /// C is 10 and E is 11; changing the order breaks both links.
    /// </summary>
    const string KeyNames = "0123456789CE";

    readonly LevelRig _rig = new();
    readonly SceneObject _keypad;
    readonly Label _display;
    readonly DoorHandler _door;

    public SafeTests()
    {
        _keypad = _rig.Object("Keypad");
        for (int key = 0; key < KeyNames.Length; key++)
        {
            // Four keys make a row, so key 5 lands in column 1 of row 1, at (-0.6, 1.2).
            var cap = _rig.Box(new(key % 4 * 1.2f - 1.8f, key / 4 * 1.2f, 0), _keypad.Transform);
            cap.Owner.Add(new ButtonHandler { keyCode = (KeyCodes)key });
        }
        _display = RectTransform.Create("Display", _rig.Canvas).Owner.Add<Label>();
        _door = _rig.Box(new(0, -3, 0)).Owner.Add<DoorHandler>();
        // Keeps the level from finishing while the keys are tapped.
        _rig.Add(new ActionWait { wait = -1 });
    }

    public void Dispose() => _rig.Dispose();

    // C is clear, E is enter and D is the door.
    [Theory]
    [InlineData("123D", "123", true, false)]
    [InlineData("1235", "Incorrect", true, false)]
    [InlineData("12357", "7", true, false)]
    [InlineData("99C1234D", "Opened", false, true)]
    [InlineData("1234D5CE", "Opened", false, true)]
    [InlineData("1234DDED", "Closed", true, false)]
    public void AFixedCodeGuardsTheDoor(string presses, string display, bool locked, bool open)
    {
        var safe = Play(new SimpleSafeHandler { code = "1234", doorHandler = _door }, presses);
        Assert.Equal((display, locked, open), (_display.Text, safe.IsLocked(), _door.isOpen));
    }

    /// <summary>
    /// In 4711E4712E the first entry sets the code and locks the safe, and the second is refused,
    /// so it stays locked.
    /// </summary>
    [Theory]
    [InlineData("123E", "Error", false)]
    [InlineData("1234567", "123456", false)]
    [InlineData("4711E", "Closed", true)]
    [InlineData("4711E4712E", "Incorrect", true)]
    [InlineData("4711E9C4711E", "Opened", false)]
    [InlineData("1EE", "Error", false)]
    [InlineData("4711E4711EE", "Error", false)]
    public void AHotelSafeTakesItsCodeFromThePlayerAndNeverFromAMessage(string presses, string display, bool locked)
    {
        var safe = Play(new HotelSafeHandler(), presses);
        Assert.Equal((display, locked), (_display.Text, safe.IsLocked()));
    }

    [Fact]
    public void ASafeWithoutItsCodeSaysSo()
    {
        Play(new SimpleSafeHandler { doorHandler = _door }, "");
        Assert.Contains("A code is required", Assert.Single(_rig.TakeErrors()));
    }

    [Fact]
    public void AControlOverTheDoorTakesThePressEvenWhenThePressRemovesIt()
    {
        var cover = _rig.Control(new InstantButton(), new(0, -300));
        cover.onClick.Add(() => cover.Owner.SetActive(false));
        Play(new HotelSafeHandler(), "D");
        Assert.Equal((false, false), (cover.Owner.ActiveSelf, _door.isOpen));

        // The first tap switched the cover off, so the same tap now gets through to the door.
        _rig.Tap(_door);
        Assert.True(_door.isOpen);
    }

    BaseSafeHandler Play(BaseSafeHandler safe, string presses)
    {
        (safe.keypad, safe.displayText, _door.safeHandler) = (_keypad, _display, safe);
        _rig.Object("Safe").Add(safe);
        _rig.Play();
        foreach (char press in presses)
            _rig.Tap(press == 'D' ? _door : _keypad.Transform.GetChild(KeyNames.IndexOf(press)));
        return safe;
    }
}
