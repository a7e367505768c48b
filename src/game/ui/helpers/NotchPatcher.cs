namespace Pellan.Game;

/// <summary>Removes its rectangle's top inset on wide screens, which have no notch.</summary>
public sealed class NotchPatcher : Component
{
    const float WideAspect = 0.74f;

    public static void SetTop(RectTransform rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public void SetTop(float top) => SetTop(Require<RectTransform>(), top);

    protected override void OnCreate()
    {
        if (Screen.Aspect >= WideAspect)
            SetTop(0);
    }
}
