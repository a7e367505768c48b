namespace Pellan.Game;

/// <summary>A safe whose code is whatever was typed to lock it.</summary>
public sealed class HotelSafeHandler : BaseSafeHandler
{
    /// <summary>Empty while it is unlocked.</summary>
    public string keyCode = "";

    public int maxCodeSize = 6;
    public int minCodeSize = 4;

    /// <summary>A message on the display is no input: as a code, nobody could ever type it.</summary>
    string Typed => resetOnNextPress ? "" : displayText.Text;

    public override bool IsLocked() => !string.IsNullOrEmpty(keyCode);

    public override void Enter()
    {
        if (IsLocked() && Typed == keyCode)
            Unlock();
        else if (IsLocked())
            SetDisplayText(failedAttemptText);
        else if (Typed == "" || Typed.Length < minCodeSize)
            SetDisplayText(errorText);
        else
            Lock();
    }

    public override void NumberPressed(int number)
    {
        base.NumberPressed(number);
        Append(number, maxCodeSize);
    }

    public override void Lock()
    {
        keyCode = Typed;
        base.Lock();
    }

    public override void Unlock()
    {
        base.Unlock();
        keyCode = "";
    }
}
