namespace Pellan.Game;

/// <summary>An interface element that answers at the press, not at the release.</summary>
public sealed class InstantButton : Component, IPointerDownHandler
{
    public bool doHitEffect;
    public EventList onClick = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (doHitEffect && Scenes.Find<FxHandler>() is { } effects)
            StartRoutine(effects.FxSelectInstantButton(Input.MousePosition));
        onClick.Invoke();
    }
}
