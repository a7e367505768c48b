namespace Pellan.Content;

/// <summary>
/// Shows how far the full-screen house advert has got, and offers its close button when that is allowed. A close that would give
/// up the reward asks first, and the ad stands still until the player has answered.
/// </summary>
sealed class AdCountdown : Component
{
    public Button close = null!;
    public Image progress = null!;
    public Label status = null!;
    public ConfirmCard forfeit = null!;

    [Transient] int _secondsShown = -1;

    protected override void OnCreate()
    {
        close.OnClick.Bind(this, static countdown => countdown.OnClose());
        forfeit.onKeep.Bind(static () => GoOn());
        forfeit.onProceed.Bind(static () =>
        {
            GoOn();
            LocalAdMediation.Current.Showing?.Close();
        });
        Refresh();
    }

    static void GoOn()
    {
        if (LocalAdMediation.Current.Showing is { } ad)
            ad.IsHeld = false;
    }

    void OnClose()
    {
        if (LocalAdMediation.Current.Showing is not { } ad)
            return;
        if (!ad.ForfeitsReward)
        {
            ad.Close();
            return;
        }
        ad.IsHeld = true;
        forfeit.Ask();
    }

    protected override void OnLateUpdate() => Refresh();

    void Refresh()
    {
        if (LocalAdMediation.Current.Showing is not { } ad)
            return;
        progress.FillAmount = ad.Watched / ad.Duration;
        int secondsLeft = (int)MathF.Ceiling(ad.Duration - ad.Watched);
        if (secondsLeft == _secondsShown)
            return;

        _secondsShown = secondsLeft;
        close.Owner.SetActive(ad.CanClose);
        bool rewarded = ad.Format == AdFormat.Rewarded;
        if (!ad.IsFinished)
        {
            status.Text = rewarded ? $"Your reward comes in {secondsLeft}" : $"You can close this in {secondsLeft}";
            return;
        }
        status.Text = rewarded ? "Reward earned! Close to go on" : "Thanks! Close to go on";
        close.Look().Hue = Hue.Green;
        close.Look().Icon!.Color = Hue.Green.Content;
    }
}
