namespace Pellan.Game;

/// <summary>A scene's spaces for in-play ads. They stay hidden until <see cref="GadsmeManager"/> opens them.</summary>
public sealed class GadsmeAdCanvas : Component
{
    public SceneObject rootAudioAd = null!;
    public SceneObject rootBanner = null!;

    protected override void OnCreate()
    {
        rootAudioAd.SetActive(false);
        rootBanner.SetActive(false);
    }
}

/// <summary>Gives its place to a copy of a billboard.</summary>
public sealed class BillboardPlaceholder : Component
{
    public SceneObject? template;

    protected override void OnStart()
    {
        if (!template.Exists())
            return;
        template.Copy(Transform.Position, Transform.Rotation);
        Owner.SetActive(false);
    }
}

/// <summary>A scene may carry it; it does nothing.</summary>
public sealed class AudioAdsDisplayLogic : Component;

/// <summary>A scene may carry it; it does nothing.</summary>
public sealed class AudioAdsManager : Component;
