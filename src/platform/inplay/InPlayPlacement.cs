namespace Pellan.Platform;

/// <summary>A space for an in-play ad. What it shows is the scene's own art.</summary>
public abstract class InPlayPlacement(InPlayAdFormat format) : Component
{
    const float SecondsToCount = 1;

    float _seen;

    protected abstract bool IsInView(Camera? camera);

    protected override void OnUpdate()
    {
        if (_seen >= SecondsToCount || Sdks.InPlayAds is not LocalInPlayAds { IsInitialized: true } ads)
            return;
        _seen = IsInView(ads.Camera.OrNull()) ? _seen + Time.RealDelta : 0;
        if (_seen >= SecondsToCount)
            ads.Report(format);
    }
}

/// <summary>An ad in the scene. It is in view while its middle is on the screen.</summary>
public sealed class InPlayBillboard() : InPlayPlacement(InPlayAdFormat.Billboard)
{
    protected override bool IsInView(Camera? camera) =>
        camera?.WorldToScreen(Transform.Position) is { Z: > 0 } point && new Rect(0, 0, Screen.Width, Screen.Height).Contains(point.XY);
}

/// <summary>An ad on a canvas. A press on it belongs to the ad, not to the game: it opens the advertiser's page.</summary>
public sealed class InPlayAdImage() : InPlayPlacement(InPlayAdFormat.Banner), IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Sdks.InPlayAds.InteractionsEnabled)
            return;
        AnalyticsJournal.Record("inplay", "click");
        if (LocalInPlayAds.AdvertiserPage != "")
            App.OpenUrl(LocalInPlayAds.AdvertiserPage);
    }

    protected override bool IsInView(Camera? camera) => CanvasRays.IsVisible((RectTransform)Transform);
}
