/*
 * Turns the player's effort into a playing speed, once per frame for as long as the action lasts.
 * DriveSpeed calls the measuring method that BeginLogic chose for the gesture, scales the result,
 * caps it and gives it to the timeline's player. The plays themselves are started by the triggers;
 * this part only sets how fast they go.
 */
namespace Pellan.Game;

// VariableSpeed mode: the timeline runs as fast as the player works.
public sealed partial class ActionTapSwipePress
{
    const float TapMemory = 1;
    /// <summary>
    /// Three taps within TapMemory give 0.99, so at a forceFactor of 1 the timeline runs at nearly
    /// normal speed.
    /// </summary>
    const float ForcePerTap = 0.33f;
    const float PressForcePerSecond = 100;
    const float SwipeForcePerPixel = 0.5f;

    [Transient] readonly Queue<double> _tapTimes = [];
    [Transient] float _force;
    [Transient] float _smoothForce;
    [Transient] float _swipeRatio;
    [Transient] Vector2 _lastMousePosition;

    public float GetMechanicForce() => _force;

    /// <summary>The force in use, which is the smoothed one only with <see cref="smoothenForce"/>.</summary>
    public float GetMechanicForceSmooth() => smoothenForce ? _smoothForce : _force;

    IEnumerator<Wait> DriveSpeed(Func<float> measureForce)
    {
        TimelinePlayer? player;
        while ((player = Player) == null)
            yield return Wait.NextFrame;

        _lastMousePosition = Input.MousePosition;
        while (!_done)
        {
            float measured = measureForce() * forceFactor;
            // Auto-completion replaces the measured force with a steady 1, so the timeline
            // finishes without the player.
            _force = _autoCompleteActive ? 1 : measured;
            player.SetSpeed(MathF.Min(GetMechanicForceSmooth(), maxForceSpeed));
            // Stored after measuring, so the next swipe measure covers just the movement since
            // this frame.
            _lastMousePosition = Input.MousePosition;
            UpdateForceSmoothness();
            yield return Wait.NextFrame;
        }
        player.SetSpeed(0);
    }

    float MeasureTaps()
    {
        while (_tapTimes.TryPeek(out double oldest) && Time.Real > oldest + TapMemory)
            _tapTimes.Dequeue();
        // Counted before the new tap is queued, so a tap adds its force from the next frame on.
        float force = _tapTimes.Count * ForcePerTap;
        if (IsTapped())
            _tapTimes.Enqueue(Time.Real);
        return force;
    }

    float MeasurePress() => IsHeld() ? Time.Delta * PressForcePerSecond : 0;

    float MeasureSwipe() => Input.GetMouseButton() && IsInRequiredArea()
        ? Vector2.Distance(_lastMousePosition, Input.MousePosition) * _swipeRatio * SwipeForcePerPixel
        : 0;

    void UpdateForceSmoothness()
    {
        float target = MathF.Max(0, MathF.Min(_force, maxForceSpeed));
        // Rising and falling have their own rates: at a smoothAccelFactor of 1, a frame of 0.1 s
        // lifts the force from 0 to 0.1, however high the target is.
        float rate = _smoothForce < target ? smoothAccelFactor : smoothDragFactor;
        _smoothForce = Maths.MoveTowards(_smoothForce, target, rate * Time.Delta);
    }
}
