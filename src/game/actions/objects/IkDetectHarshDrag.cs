namespace Pellan.Game;

/// <summary>Fails its action when the dragged target moves too fast, or strays too far from the hand that holds it.</summary>
public sealed class IkDetectHarshDrag : ActionInputObjectBase
{
    const float MaxSettleTime = 0.5f;
    const float VelocityScale = 1000;

    public Transform hand = null!;
    public Transform target = null!;
    public float maxDistance = 0.2f;

    /// <summary>Compared with the distance moved in a frame × the frame time × 1000.</summary>
    public float maxVelocity = 0.2f;

    public bool pointerMustBeDown = true;

    [Transient] float _velocity;
    [Transient] float _distance;
    [Transient] Vector3 _last;
    [Transient] bool _noTriggers;

    // A switch of its own, since disabling the component would stop the routine too.
    [Transient] bool _checking;

    protected override IEnumerator<Wait> ExecuteAction()
    {
        if (!hand.Exists() || !target.Exists())
        {
            Log.Error("The watcher cannot run without its hand and its target.", this);
            yield break;
        }

        _last = target.Position;
        _noTriggers = true;
        _checking = true;
        yield return Wait.NextFrame;

        // The hand gets a moment to reach the target before the limits hold.
        for (float waited = 0; waited < MaxSettleTime && (_velocity >= maxVelocity || _distance >= maxDistance); waited += Time.Delta)
            yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        _noTriggers = false;
        while (IsActionRunning())
            yield return Wait.NextFrame;
        _checking = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _last = target.OrNull()?.Position ?? Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (!_checking || !IsActionRunning())
            return;

        _velocity = Vector3.Distance(_last, target.Position) * Time.Delta * VelocityScale;
        _last = target.Position;
        _distance = Vector3.Distance(hand.Position, target.Position);
        if (_noTriggers || (pointerMustBeDown && !action!.InputPointer.GetPointerButton()))
            return;

        if (_velocity >= maxVelocity)
            Fail("MAX VELOCITY");
        if (_distance >= maxDistance)
            Fail("MAX DISTANCE");
    }

    void Fail(string reason)
    {
        Log.Info(reason);
        action!.AbortAction(false);
    }
}
