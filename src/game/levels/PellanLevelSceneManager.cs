using static KVB.Flow.FlowTaskResult;

namespace Pellan.Game;

/// <summary>Manages the level scene: opens the fail menu for a failure, and hands every other result to the flow.</summary>
public class PellanLevelSceneManager : LevelSceneManager
{
    public SceneObject? rootOverlay;

    /// <summary>The fail menu, inactive until a failure.</summary>
    public SceneObject gameOverView = null!;

    public PastelButton buttonRetry = null!;
    public PastelButton buttonSkip = null!;

    /// <summary>Asked before the level is left for the menu, and before it is given up; without one, neither asks.</summary>
    public ConfirmCard? confirmLeave, confirmGiveUp;

    [Transient] bool _levelActive;

    LevelDesigner? Level => GetLevel() as LevelDesigner;

    public virtual void OnLevelEnd(LevelResult result)
    {
        if (result == LevelResult.Fail)
            ActiveFailMenu();
        else
            Level?.DefaultLevelContinue(result);
        _levelActive = false;
    }

    /// <summary>Offers a retry at the first step, and past it a rescue that returns to the failed step.</summary>
    public void ActiveFailMenu()
    {
        if (Level is not { } level)
            return;

        if (level.GetCurrentStep() <= 0)
        {
            Offer(buttonRetry, "$LEVEL-RETRY", "RETRY", ClickRetry);
            buttonRetry.EnableStyle(PastelButton.RewardedStyle, false);
            Offer(buttonSkip, "$LEVEL_GIVEUP", "SKIP", AskToGiveUp);
            buttonSkip.Owner.SetActive(CanGiveUpLevel());
        }
        else
        {
            Offer(buttonRetry, "$LEVEL-RESCUE", "RESCUE", ClickRewardedRescue);
            buttonRetry.EnableStyle(PastelButton.RewardedStyle, RewardedModeAvailable());
            Offer(buttonSkip, "$LEVEL-RESCUE-NOTHANKS", "NO THANKS", ClickRetry);
            buttonSkip.Owner.SetActive(true);
        }
        gameOverView.SetActive(true);
    }

    public bool CanGiveUpLevel()
    {
        if (Level is not { steps.Count: <= 1 } level)
            return false;
        if (level.giveUpAllowed == BooleanConfiguration.DefaultConfig && Constants.Find("pellanCanGiveUp") is { } constant)
            return constant.GetBool();
        return level.giveUpAllowed == BooleanConfiguration.Yes;
    }

    public bool RewardedModeAvailable() => AdService.GetAdMode() != AdService.AdMode.AdsOff;

    /// <summary>The retry's interstitial is left only for a retry that the level allows.</summary>
    public void ClickRetry()
    {
        if (Level?.RetryLevel(false) == true)
            ShowRetryAd();
    }

    public void ClickGiveUp() => Level?.GiveUpLevel();

    /// <summary>Giving up passes the level by for good, so the player is asked first.</summary>
    public void AskToGiveUp()
    {
        if (confirmGiveUp.Exists())
            confirmGiveUp.Ask();
        else
            ClickGiveUp();
    }

    /// <summary>The rescue is granted when no ad is ready, too. An ad that is closed early leaves the menu open.</summary>
    public void ClickRewardedRescue()
    {
        if (Level == null)
            return;
        if (RewardedModeAvailable())
            AdService.ShowRewardedAd(_ => Level?.RetryLevel(true), "level_rescue");
        else
            Level.RetryLevel(true);
    }

    /// <summary>Leaves the retry's interstitial for the next scene change; true when one was left and the cooldown is running.</summary>
    public bool ShowRetryAd() =>
        Level != null && AdModes.LeavePlacement(GetAdMode("pellanAdModeRetry"), "level_retry") && AdService.IsInCooldown();

    public AdModeConfiguration GetAdMode(string constantName) =>
        AdModes.Resolve(Level?.retryAdMode ?? AdModeConfiguration.DefaultConfig, constantName);

    public void ShowOverlay(bool show) => rootOverlay.OrNull()?.SetActive(show);

    public void OpenMainMenu() => MainMenuManager.OpenMainMenu();

    public void SkipLevel() => Level?.SkipLevel();

    /// <summary>Reloads the level from its first step; a level whose result stands keeps it, and leaves no retry's ad.</summary>
    public void RestartLevel()
    {
        if (GetLevel()?.RestartLevel(0) == true)
            ShowRetryAd();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        // A level without scenery may have ended within its own loading.
        _levelActive = Level?.IsFinished() != true;
    }

    /// <summary>
    /// The level's own way out, its menu button and the back key, leaves for the menu while the level runs, from its load until its
    /// result is decided, and from the fail menu, where nothing is lost that a retry would keep. A won level holds its end behind the
    /// completion screen, and leaving from there would throw the win away and play it again. The scene gives the key to this through
    /// a <see cref="ViewKeys"/>, so that a view open over the level takes the key first.
    /// </summary>
    public bool MayLeaveForMenu => Level?.GetLevelResult() switch
    {
        null or LevelResult.None => _levelActive,
        LevelResult.Fail => gameOverView.Exists() && gameOverView.ActiveInHierarchy && Level.CanRestart,
        _ => false,
    };

    public void LeaveForMenu()
    {
        if (MayLeaveForMenu)
            OpenMainMenu();
    }

    /// <summary>Leaving throws away what was done in the level, so the player is asked first.</summary>
    public void AskToLeave()
    {
        if (!MayLeaveForMenu)
            return;
        if (confirmLeave.Exists())
            confirmLeave.Ask();
        else
            LeaveForMenu();
    }

    static void Offer(PastelButton button, string key, string defaultText, Action onClick)
    {
        button.text?.Text = PellanRt.GetString(key, defaultText);
        button.onValidClick.Add(onClick);
    }
}
