namespace Pellan.Engine;

/// <summary>Beside a control, lets an author bind to the moment at which it is let go.</summary>
public sealed class PointerUpTrigger : Component, IPointerUpHandler
{
    public EventList OnRelease { get; } = new();

    public void OnPointerUp(PointerEvent pointer) => OnRelease.Invoke();
}
