namespace Pellan.Game;

/// <summary>The score, the seconds that are left, and the restart button.</summary>
public sealed class BasketballGUI : Component
{
    public Shooter shooter = null!;
    public GoalArea goalArea = null!;
    public Label textScore = null!;
    public Label textTime = null!;

    /// <summary>The score that is shown.</summary>
    int tempScore;

    int _shownSeconds = -1;

    public void PushedResetButton() => Scenes.Load(Scenes.Active.Name);

    protected override void OnUpdate()
    {
        if (goalArea.score != tempScore)
        {
            tempScore = goalArea.score;
            textScore.Text = $"{tempScore}";
        }

        int seconds = (int)shooter.GetRemainingTime();
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            textTime.Text = $"{seconds}";
        }
    }
}
