/*
 * Compares the display with a fixed code after each digit, so opening needs no confirm key. Enter
 * serves only to lock the safe again, and only while the door is closed.
 */
namespace Pellan.Game;

/// <summary>A safe with a fixed code, which is checked as soon as its last digit is typed.</summary>
public sealed class SimpleSafeHandler : BaseSafeHandler
{
    public string code = "";
    public bool locked = true;
    public DoorHandler doorHandler = null!;

    public override void Clear()
    {
        // While unlocked this does nothing, which keeps the opened message on the display.
        if (locked)
            base.Clear();
    }

    public override bool IsLocked() => locked;

    public override void Enter()
    {
        if (locked || doorHandler.isOpen)
            return;
        locked = true;
        Lock();
    }

    public override void NumberPressed(int number)
    {
        if (!locked)
            return;
        base.NumberPressed(number);
        Append(number, code.Length);
        // With the code 1234, the digits 1, 2 and 3 only append; then 4 unlocks, while 5 shows the
        // failure text, which the next digit clears.
        if (displayText.Text == code)
        {
            locked = false;
            Unlock();
        }
        else if (displayText.Text.Length == code.Length)
        {
            SetDisplayText(failedAttemptText);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!doorHandler.Exists())
            throw new InvalidOperationException("A door handler is required");
        if (string.IsNullOrEmpty(code))
            throw new InvalidOperationException("A code is required");
    }
}
