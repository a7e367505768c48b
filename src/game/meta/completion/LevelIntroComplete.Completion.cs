namespace Pellan.Game;

// The completion screen, from the clipboard to the tap that lets the level end.
public sealed partial class LevelIntroComplete
{
    /// <summary>What <see cref="camEffects"/> draws.</summary>
    public const int EffectsLayer = 6;

    const float MinimumTime = 1.5f;

    public static void SetLayerRecursively(SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Transform.Children)
            SetLayerRecursively(child.Owner, layer);
    }

    public bool CheckAds() => CheckAudioAds() || CheckBannerAds();

    public bool CheckAudioAds() => GadsmeManager.CheckAudioAdsEnabled();

    public bool CheckBannerAds() => GadsmeManager.CheckBannerAdsEnabled();

    /// <summary>A press anywhere but on a control or an advert, as the input judged it when it began.</summary>
    public bool CheckValidTap() => _level.GetUserInputPointer() is { } pointer && pointer.GetPointerButtonDown()
        && pointer.TakerOfPress() is PressTaker.World or PressTaker.Cover;

    /// <summary>
    /// Whether a control or an in-play advert lies under the player's pointer now. A question about this moment: a tap is judged by
    /// <see cref="CheckValidTap"/>, as its press began.
    /// </summary>
    public bool IsPointerOverInteractable() => _level.GetUserInputPointer()?.IsPointerOverInteractableUI() == true;

    public void HideMenuUi() => Scenes.Find<PellanLevelSceneManager>()?.ShowOverlay(false);

    public void RemoveUiItems()
    {
        if (!removeUiItems)
            return;
        foreach (var canvas in _level.GetAllInChildren<Canvas>())
        {
            foreach (var item in canvas.Transform.Children.ToArray())
            {
                if (item.Get<LevelIntroComplete>() == null)
                    item.Owner.SetActive(false);
            }
        }
    }

    IEnumerator<Wait> ShowCompletion()
    {
        HideTodo();
        RemoveUiItems();
        if (showDelay > 0)
            yield return Wait.Seconds(showDelay);
        rootClipboard.SetActiveAnimated(true);
        yield return Wait.RealSeconds(0.2f);
        ShowEmoji();
        yield return Wait.RealSeconds(0.3f);

        PellanHaptics.Haptic(HapticsPresetType.Success);
        Tween.FromTo(imgFillCompleted, Properties.FillAmount, 0, 1, 0.5f);
        HideMenuUi();
        var ads = Scenes.Find<GadsmeManager>();
        if (CheckAds() && ads != null)
        {
            ads.ActivateUIAds(CheckAudioAds(), CheckBannerAds());
            yield return Wait.RealSeconds(0.5f);
        }

        double teaserStart = Time.Elapsed;
        if (ActiveTeaser() is { } teaser)
            yield return Wait.For(teaser.Render());
        float remaining = MinimumTime - (float)(Time.Elapsed - teaserStart);
        if (remaining > 0)
            yield return Wait.RealSeconds(remaining);

        if (tapToContinue.Exists())
            yield return Wait.For(WaitForTap(tapToContinue));
        if (CheckAds() && ads.Exists())
            ads.CloseUI();
        _level.levelEndDelay = 0;
    }

    /// <summary>Goes on from the prompt without a tap, as the keys do. Nothing until the prompt asks for a tap.</summary>
    public void GoOn() => _goesOn = true;

    IEnumerator<Wait> WaitForTap(SceneObject prompt)
    {
        rootTeasers.Owner.SetActive(false);
        prompt.Require<AnimatedDisplayObject>().SetActiveAnimated(true);
        _goesOn = false;
        while (!CheckValidTap() && !_goesOn)
            yield return Wait.NextFrame;
        PellanHaptics.Haptic(HapticsPresetType.Selection);
        prompt.SetActive(false);
    }

    void ShowEmoji()
    {
        if (!_emojiInstance.Exists())
            return;
        camEffects.Transform.SetParent(_level.Transform);
        camEffects.Transform.LocalScale = Vector3.One;
        camEffects.Owner.SetActive(true);
        SetLayerRecursively(_emojiInstance, EffectsLayer);
        _emojiInstance.Transform.LocalPosition = new(0, (float)Screen.Width / Screen.Height >= 0.74f ? 3.4f : 2.85f, 0.3f);
        _emojiInstance.SetActive(true);
    }

    MilestoneTeaserBase? ActiveTeaser()
    {
        foreach (var child in rootTeasers.Children)
        {
            if (child.Get<MilestoneTeaserBase>() is { } teaser && teaser.QueryActive())
                return teaser;
        }
        return null;
    }
}
