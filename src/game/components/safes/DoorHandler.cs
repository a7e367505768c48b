namespace Pellan.Game;

/// <summary>A door that a press on its collider opens or closes, unless its safe keeps it shut.</summary>
public sealed class DoorHandler : Component, IMessageReceiver
{
    public BaseSafeHandler? safeHandler;
    public bool isOpen;
    Animator? doorAnimator;

    public void OpenDoor()
    {
        doorAnimator?.Play("OpenDoor");
        isOpen = true;
    }

    public void CloseDoor()
    {
        doorAnimator?.Play("CloseDoor");
        isOpen = false;
    }

    public void OnMessage(string message, object? argument)
    {
        if (message != ColliderPresses.Down)
            return;
        if (isOpen)
            CloseDoor();
        else if (!safeHandler.Exists() || !safeHandler.IsLocked())
            OpenDoor();
    }

    protected override void OnStart() => doorAnimator = Get<Animator>();
}
