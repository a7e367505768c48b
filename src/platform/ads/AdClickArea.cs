namespace Pellan.Platform;

/// <summary>Hears the clicks on a house advert that none of its controls takes.</summary>
sealed class AdClickArea(Action clicked) : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => clicked();
}
