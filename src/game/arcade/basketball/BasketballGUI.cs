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
            textScore.Text = $"{tempScore = goalArea.score}";
        if ((int)shooter.GetRemainingTime() != _shownSeconds)
            textTime.Text = $"{_shownSeconds = (int)shooter.GetRemainingTime()}";
    }
}
