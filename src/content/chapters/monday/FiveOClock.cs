namespace Pellan.Content;

/// <summary>
/// The clock over the desk, counting to five while the forms are stamped. It ticks each second, turns red for the last few, and
/// at five rings and ends the stamping as a failure. Once the last forms are going through by themselves it stops: they are in.
/// It shows full from the start of the stamping, and starts to tick only when the player can stamp.
/// </summary>
sealed class FiveOClock : Component
{
    const int Urgent = 3;

    public float seconds = 8;
    public Label reading = null!;
    public RectTransform face = null!;

    [Transient] ActionTapSwipePress _stamping = null!;
    [Transient] float _left;
    [Transient] bool _stopped, _going;

    public static string Reading(float secondsLeft)
    {
        int left = (int)MathF.Ceiling(secondsLeft);
        return left <= 0 ? "5:00:00" : $"4:59:{60 - left:00}";
    }

    protected override void OnCreate()
    {
        _stamping = Require<ActionTapSwipePress>();
        _stamping.OnActionStart += Wind;
        _stamping.OnActionEnd += () => _stopped = true;
    }

    protected override void OnUpdate()
    {
        if (_stopped || !_stamping.IsRunning())
            return;
        if (!_going && !(_going = FairStart.PlayerCanAct(_stamping)))
            return;
        if (_stamping.autoComplete && _stamping.GetProgress() >= _stamping.autoCompletePercentage)
        {
            _stopped = true;
            reading.Color = Palette.Green2;
            return;
        }

        int before = (int)MathF.Ceiling(_left);
        _left = MathF.Max(0, _left - Time.Delta);
        int now = (int)MathF.Ceiling(_left);
        if (now == before)
            return;

        reading.Text = Reading(_left);
        if (now <= Urgent)
            reading.Color = Palette.Red1;
        if (now == 0)
        {
            _stopped = true;
            Audio.Play(Sounds.Alarm);
            _stamping.AbortAction(false);
        }
        else if (now <= Urgent)
        {
            Audio.Play(Sounds.Beep);
            face.LocalScale = new Vector3(1.15f);
            Tween.LocalScale(face, Vector3.One, 0.3f, ease: Ease.Out);
        }
        else
        {
            Audio.Play(Sounds.Tap);
        }
    }

    void Wind()
    {
        (_left, _stopped, _going) = (seconds, false, false);
        reading.Text = Reading(_left);
        reading.Color = Palette.Ink;
        face.Owner.SetActive(true);
    }
}
