namespace Pellan.Content;

/// <summary>Mina cheers each basket and says why a throw missed; Vantha likes the score less and less.</summary>
public sealed class Courtside : Component
{
    /// <summary>A good throw has dropped through the hoop by then.</summary>
    const float FlightTime = 1.35f;

    const float Crooked = 0.07f, RemarkSeconds = 1.7f;

    /// <summary>How far the goal's trigger hangs below the rim.</summary>
    public const float GoalBelowRim = 0.3f;
    const int Countdown = 5;

    static readonly (int Score, Mood Mood, string Line, string Verdict)[] Stages =
    [
        (0, Mood.Bored, "", "The hoop is unharmed."),
        (1, Mood.Suspicious, "Fluke.", "Don't give up the day job."),
        (5, Mood.Suspicious, "It's a big hoop.", "Meets expectations."),
        (12, Mood.Worried, "Don't you have work?", "Exceeds expectations."),
        (25, Mood.Angry, "Stop that.", "Vantha wants a recount."),
        (40, Mood.Furious, "I'm calling HR!", "Head of Hoops."),
    ];

    public GoalArea goal = null!;
    public Shooter shooter = null!;
    public Person mina = null!, vantha = null!;
    public Remark advice = null!, heckle = null!;
    public SceneObject hint = null!;
    public Label clock = null!, verdict = null!;
    public ArcadeResult result = null!;

    [Transient] int _cheered, _secondsLeft;
    [Transient] bool _over;
    [Transient] float _power;

    protected override void OnStart()
    {
        verdict.Text = Stages[0].Verdict;
        result.Arm();
    }

    protected override void OnUpdate()
    {
        // Pressing a ball clears the power, and letting go sets it.
        if (shooter.shotPower > 0 && _power == 0)
            StartRoutine(WatchThrow(shooter.shotPower, shooter.direction));
        _power = shooter.shotPower;
        if (goal.score != _cheered)
            Cheer();
        CountDown();
        // The score is handed in the moment the time is up, and the card that shows it comes a moment later.
        if (!_over && shooter.GetRemainingTime() <= 0)
        {
            _over = true;
            result.Show(goal.score);
        }
    }

    IEnumerator<Wait> WatchThrow(float power, Vector3 direction)
    {
        hint.SetActive(false);
        int before = goal.score;
        yield return Wait.Seconds(FlightTime);
        if (goal.score > before || shooter.GetRemainingTime() <= 0)
            yield break;

        string tip = MathF.Abs(direction.X) > Crooked ? "Straighter!" : SpeedToReach(direction) is not { } needed ? "Aim higher!"
            : power < needed ? "Flick faster!" : "Flick softer!";
        mina.Mood = Mood.Worried;
        heckle.Hush();
        advice.Say(mina, tip, RemarkSeconds);
        vantha.Perform(Pose.Laugh, 1);
        hint.SetActive(goal.score == 0);
    }

    /// <summary>The speed at which a throw this way would reach the rim, in the air; null if it cannot, being aimed too low.</summary>
    float? SpeedToReach(Vector3 direction)
    {
        var path = goal.Transform.Position + Vector3.Up * GoalBelowRim - shooter.shotPoint.Position;
        float across = new Vector2(path.X, path.Z).Length(), along = new Vector2(direction.X, direction.Z).Length();
        float climb = across * direction.Y / along - path.Y;
        if (climb <= 0)
            return null;
        return across / along * MathF.Sqrt(-Physics.Gravity.Y / (2 * climb));
    }

    void Cheer()
    {
        _cheered = goal.score;
        var stage = Stages.Last(reached => reached.Score <= _cheered);
        verdict.Text = stage.Verdict;
        goal.Require<ClipAnimation>().Play();
        hint.SetActive(false);
        advice.Hush();
        (mina.Mood, vantha.Mood) = (Mood.Happy, stage.Mood);
        mina.Perform(Pose.Cheer, 1);
        if (stage.Score == _cheered)
            heckle.Say(vantha, stage.Line, RemarkSeconds);
    }

    void CountDown()
    {
        int left = (int)MathF.Ceiling(shooter.GetRemainingTime());
        if (left != _secondsLeft && left <= Countdown)
        {
            clock.Color = Palette.Pink1;
            Audio.Play(Sounds.Beep, 0.7f, left > 0 ? 1 : 0.6f);
        }
        _secondsLeft = left;
    }
}
