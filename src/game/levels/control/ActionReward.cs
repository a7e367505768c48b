using static KVB.Flow.FlowTaskResult;

namespace Pellan.Game;

/// <summary>Offers a reward for watching an ad. A claim does not end the action: the author binds that to <see cref="onClaim"/>.</summary>
public sealed class ActionReward : LevelActionStandardNav
{
    public int amountClaim = 1;
    public int amountSkip;

    /// <summary>The global variable that the amount is added to.</summary>
    public string globalVariable = "";

    public bool skipEndsLevel = true;
    public string adPlacement = "reward";
    public PastelButton? buttonClaim;
    public PastelButton? buttonSkip;
    public EventList onStart = new();
    public EventList onClaim = new();
    public EventList onSkip = new();
    public EventList onComplete = new();

    [Transient] bool _selectionMade;
    [Transient] bool _settled;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete);
        if (!buttonClaim.Exists() || !buttonSkip.Exists())
            Log.Error("The action cannot run without its two buttons.", this);
        buttonClaim?.onValidClick.Add(OnClaim);
        buttonSkip?.onValidClick.Add(OnSkip);

        while (IsRunning())
        {
            // An ad that is closed early gives no callback, so the player may choose again.
            if (_selectionMade && !_settled && !AdService.IsFullScreenAdUnderWay())
                _selectionMade = false;
            yield return Wait.NextFrame;
        }
    }

    public void OnClaim()
    {
        if (_selectionMade)
            return;
        _selectionMade = true;
        AdService.ShowRewardedAd(OnAdResult, adPlacement);
    }

    public void OnSkip()
    {
        if (!_selectionMade)
            Skip();
    }

    public void IssueReward()
    {
        Settle(amountClaim);
        onClaim.Invoke();
    }

    public void Skip()
    {
        Settle(amountSkip);
        onSkip.Invoke();
        if (skipEndsLevel)
            GetLevel()!.EndLevel(LevelResult.Skip);
        else
            AbortAction(true);
    }

    public void IncreaseGlobalVariable(string id, int amount)
    {
        if (amount == 0 || string.IsNullOrEmpty(id) || PellanRt.GetGlobalVariables() is not { } globals)
            return;
        globals.SetInt(id, globals.GetInt(id, 0) + amount);
        // The progress past this level is saved, so the reward must be too.
        globals.Commit();
    }

    void OnAdResult(int reward)
    {
        if (_settled)
            return;
        if (reward > 0)
            IssueReward();
        else
            Skip();
    }

    void Settle(int amount)
    {
        _selectionMade = true;
        _settled = true;
        SetState(amount);
        IncreaseGlobalVariable(globalVariable, amount);
    }
}
