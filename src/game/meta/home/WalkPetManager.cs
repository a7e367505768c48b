namespace Pellan.Game;

/// <summary>The walk: a cut-scene, money found on the way, and its claim, once or tripled.</summary>
public sealed class WalkPetManager : Component
{
    public const string SceneName = "walk_pet";

    const int BonusMultiplier = 3;

    public SceneObject rootWorld = null!;
    public SceneObject rootUi = null!;
    public Label amount = null!;
    public SceneObject rootTap = null!;

    /// <summary>The second and third appear during a tripled claim.</summary>
    public SceneObject[] moneyStacks = [];
    public SceneObject claimParticle = null!;
    public int foundLow = 200;

    /// <summary>Excluded.</summary>
    public int foundHigh = 750;

    [Transient] int _found;
    [Transient] bool _claimed;

    public int GetMoneyFoundAmount() => _found;

    public void CutsceneDone() => StartRoutine(OfferClaimOnTap());

    public void ClaimOnce() => ClaimFoundMoney(bonus: false);

    public void ClaimRewarded() => ClaimFoundMoney(bonus: true);

    /// <summary>The bonus triples the find for a rewarded ad, and also when there is no ad to show.</summary>
    public void ClaimFoundMoney(bool bonus)
    {
        if (_claimed || AdService.IsFullScreenAdUnderWay())
            return;
        if (bonus)
            AdService.ShowRewardedAd(_ => ClaimMoney(_found, BonusMultiplier), "walk_pet");
        else
            ClaimMoney(_found, 1);
    }

    /// <summary>Pays only the first time.</summary>
    public void ClaimMoney(int amount, int multiplier)
    {
        if (_claimed)
            return;
        _claimed = true;
        HomeData.EarnCash(amount * multiplier);
        StartRoutine(ShowClaim(amount, multiplied: multiplier > 1));
    }

    protected override void OnStart()
    {
        _found = Rng.Range(foundLow, foundHigh);
        amount.Text = "$" + _found;
        rootWorld.SetActive(true);
        rootUi.SetActive(false);
    }

    IEnumerator<Wait> OfferClaimOnTap()
    {
        rootTap.SetActive(true);
        // A press that a dialog over the walk takes is not the tap on the find, and the input does not report it.
        while (!Input.GetMouseButtonDown())
            yield return Wait.NextFrame;
        rootWorld.SetActive(false);
        rootUi.SetActive(true);
    }

    IEnumerator<Wait> ShowClaim(int found, bool multiplied)
    {
        foreach (var button in Scenes.FindAll<PastelButton>().Where(button => button.Owner.Scene == Owner.Scene))
            button.Owner.SetActive(false);

        if (multiplied)
        {
            for (int stack = 1; stack < BonusMultiplier; stack++)
            {
                yield return Wait.Seconds(0.15f);
                amount.Text = "$" + found * (stack + 1);
                moneyStacks[stack].SetActive(true);
                PellanHaptics.Haptic(HapticsPresetType.SoftImpact);
            }
            yield return Wait.Seconds(0.9f);
        }
        PellanHaptics.Haptic(multiplied ? HapticsPresetType.HeavyImpact : HapticsPresetType.MediumImpact);

        claimParticle.SetActive(true);
        foreach (var stack in moneyStacks)
            stack.SetActive(false);
        yield return Wait.Seconds(0.76f);
        MetaGameManager.ReturnWalkPet(multiplied);
    }
}
