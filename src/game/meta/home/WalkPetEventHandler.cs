/*
 * Runs the walk as one routine: it hides the offer, rolls the find, swaps in the park and its sky,
 * then shows the buttons. That routine then polls `randomMoneyFound`, which doubles as its "still
 * undecided" signal. A button press goes through `Decide`, which settles the money at once and
 * starts `Finish` as a second routine. `Finish` plays the outcome, sets the amount to zero to
 * release the first routine, and ends the event. `OnEnd` puts back the sky that `EnterPark`
 * remembered.
 */
namespace Pellan.Game;

/// <summary>A walk in the park, where found money may be kept or given to a homeless man. Its first child is the park.</summary>
public sealed class WalkPetEventHandler : EventBase
{
    /// <summary>
    /// In fractions of the whole bar: with ten levels, one gift is 0.1 of it and takes two seconds
    /// to fill.
    /// </summary>
    const float FillPerSecond = 0.05f;

    public Material? skyboxPark;
    public SceneObject dog = null!, cat = null!, giftMoneyModel = null!, beggar = null!;
    public Image imgYouFound = null!;
    public Button buttonKeep = null!, buttonGive = null!;
    public Image imgSpeachHomeless = null!;
    public Canvas canvasProgress = null!;
    public Label txtProgress = null!;
    public Image imgProgress = null!;
    public Material? currentSkybox;
    public int randomMoneyFound = 120;

    [Transient] bool _decided;

    SceneObject Park => Transform.GetChild(0).Owner;

    public override void OnPrepare(object? entry)
    {
        base.OnPrepare(entry);
        Park.SetActive(false);
    }

    public override IEnumerator<Wait> OnExecute()
    {
        yield return Wait.For(base.OnExecute());
        _decided = false;
        HideOffer();
        imgSpeachHomeless.Owner.SetActive(false);
        giftMoneyModel.SetActive(false);
        canvasProgress.Owner.SetActive(false);
        beggar.SetActive(!HomeData.IsHomelessComplete());
        ShowTransition("PARK", null, null);
        yield return Wait.For(WaitForActivity());

        // From 80 to 199, as the upper bound is excluded. Being positive, it also arms the wait
        // loop below, which a previous run would have left at zero.
        randomMoneyFound = Rng.Range(80, 200);
        TextOf(imgYouFound).Text = "You found $" + randomMoneyFound;
        EnterPark();
        yield return Wait.Seconds(2);

        imgYouFound.Owner.SetActive(true);
        yield return Wait.Seconds(1.2f);
        buttonKeep.Owner.SetActive(true);
        buttonGive.Owner.SetActive(!HomeData.IsHomelessComplete());
        while (randomMoneyFound > 0)
            yield return Wait.NextFrame;
    }

    public override void OnEnd()
    {
        base.OnEnd();
        // An event that is ended before it reached the park has remembered no sky.
        Lighting.Current.Sky = currentSkybox ?? Lighting.Current.Sky;
    }

    public void ClickTakeMoney() => Decide(gifted: false);

    public void ClickGiftMoney() => Decide(gifted: true);

    /// <summary>
    /// Both images are still inactive when their text is set, so the search has to include inactive
    /// objects.
    /// </summary>
    static Label TextOf(Image image) => image.GetInChildren<Label>(includeInactive: true)!;

    void EnterPark()
    {
        DisablePreviousScenery();
        DisableStockCamera();
        DisableStockLight();
        // Must be read before the next line replaces it, or `OnEnd` would restore the park's own
        // sky.
        currentSkybox = Lighting.Current.Sky;
        Lighting.Current.Sky = skyboxPark;
        // A substring test: an id without "dog" in it, even an empty one, shows the cat.
        bool hasDog = HomeData.GetPetId().Contains("dog");
        dog.SetActive(hasDog);
        cat.SetActive(!hasDog);
        Park.SetActive(true);
    }

    void HideOffer()
    {
        imgYouFound.Owner.SetActive(false);
        buttonKeep.Owner.SetActive(false);
        buttonGive.Owner.SetActive(false);
    }

    void Decide(bool gifted)
    {
        // The buttons stay up until `Finish` hides them, at least a frame's end later, so a second
        // press can still arrive here.
        if (_decided)
            return;
        _decided = true;
        if (Scenes.Find<FxHandler>() is { } effects)
            StartRoutine(effects.FxSelectButton());
        HomeData.TakeWalkPetMoney(gifted);
        if (!gifted)
            HomeData.EarnCash(randomMoneyFound);
        StartRoutine(Finish(gifted));
    }

    IEnumerator<Wait> Finish(bool gifted)
    {
        AdLogic.ShowPetWalkClaimAd();
        yield return Wait.EndOfFrame;
        HideOffer();
        yield return gifted ? Wait.For(TellStory()) : Wait.Seconds(0.6f);
        randomMoneyFound = 0;
        EndEvent(0, "");
    }

    IEnumerator<Wait> TellStory()
    {
        giftMoneyModel.SetActive(true);
        TextOf(imgSpeachHomeless).Text = HomeData.GetHomelessSpeech();
        imgSpeachHomeless.Owner.SetActive(true);
        yield return Wait.Seconds(1.2f);

        canvasProgress.Owner.SetActive(true);
        int gifts = HomeData.GetHomelessLevel();
        float most = HomeData.GetHomelessLevelMax();
        // Starts one gift below the current level: for level 3 of 10 the bar runs from 0.2 towards
        // 0.3. `most` is a float, which keeps these divisions from truncating to zero.
        for (float fill = (gifts - 1) / most; fill < gifts / most; fill += FillPerSecond * Time.Delta)
        {
            ShowProgress(fill);
            yield return Wait.NextFrame;
        }
        // The loop stops short of the target, so the exact value is set here.
        ShowProgress(gifts / most);
        yield return Wait.Seconds(2.5f);
    }

    void ShowProgress(float fill)
    {
        imgProgress.FillAmount = fill;
        txtProgress.Text = (int)(fill * 100) + "%";
    }
}
