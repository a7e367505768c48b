/*
 * Plays a mallet in two steps. OnUpdate copies the puck's place into the zone, keeps the mallet
 * within reach and, after a delay counted in frames, picks Attack or Defense; OnFixedUpdate turns
 * that state into a push through Charge or Defend. Place holds the mallet at its spawn for the
 * service delay and only then sets canMove, without which neither step does anything.
 */
namespace Pellan.Game;

/// <summary>The computer's mallet: it charges at a puck on its own half, and otherwise falls back to guard its goal.</summary>
public sealed class MalletCpuScript : MalletScript
{
    public const string Attack = "attack", Defense = "defense";

    const float HarmlessDistance = 1.3f, HarmlessSpeed = 2, ArrivedSquared = 0.002f;

    /// <summary>The scale of its forces.</summary>
    public float speed = 4;

    /// <summary>Frames between decisions.</summary>
    public int actionDelay = 15;
    public int actionDelayCount;
    public SceneObject puck = null!;
    [Transient] public Transform puckTr = null!;

    /// <summary>A marker in the zone that follows the puck.</summary>
    public Transform puckTarget = null!;
    public bool puckIsInZone;
    /// <summary>
    /// With neither Attack nor Defense here, as after Place or OnDisable, the mallet is not pushed
    /// until the next decision.
    /// </summary>
    public string actionState = "";
    public Vector3 defensePosition;
    public Vector3 direction;

    /// <summary>To the place it defends from, squared.</summary>
    public float distance;

    /// <summary>It aims this far behind the puck, so as to send it forwards.</summary>
    public float attackStepBack = 0.02f;
    public ForceMode forceModeType = ForceMode.Impulse;
    public float serviceDelayCount;
    public float serviceDelayCountMax = 2;

    public override IEnumerator<Wait> Place()
    {
        yield return WhilePaused();
        serviceDelayCount = 0;
        HoldAtSpawn();
        Decide("");
        while (serviceDelayCount < serviceDelayCountMax)
        {
            // The service delay stands still during a pause, so pausing does not use it up.
            if (!gamePause)
                serviceDelayCount += Time.Delta;
            yield return Wait.NextFrame;
        }
        serviceDelayCount = 0;
        myRb.IsKinematic = false;
        canMove = true;
    }

    public override void OnContactExit(Collider other)
    {
        // Having hit the puck, it falls back at once. Decide also restarts the count, so it cannot
        // charge again until the full delay has passed.
        if (other.Owner.Tag == PuckTag)
            Decide(Defense);
    }

    protected override void OnStart()
    {
        base.OnStart();
        myRb.IsKinematic = false;
        puckTr = puck.Transform;
        defensePosition = new(0, 0, -0.4f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Decide("");
    }

    protected override void OnUpdate()
    {
        if (!canMove || gamePause || !puck.ActiveInHierarchy)
            return;
        // Brings the puck into the zone's space, where Defend and Charge compare it with the
        // mallet's local position.
        puckTarget.LocalPosition = zone.Transform.InverseTransformPoint(puckTr.Position);
        if (WithinReach(myTr.LocalPosition) is var inside && inside != myTr.LocalPosition)
            myTr.LocalPosition = inside;

        // A puck exactly on the centre line, at 0, counts as in the zone for either mallet.
        float puckZ = puckTr.LocalPosition.Z;
        puckIsInZone = (puckZ <= 0 && malletNumber == 1) || (puckZ >= 0 && malletNumber == 2);
        puckTarget.Require<Renderer>().Enabled = puckIsInZone;

        // With a delay of 15, fifteen frames count up and the sixteenth decides.
        if (actionDelayCount < actionDelay)
            actionDelayCount++;
        else
            Decide(puckIsInZone ? Attack : Defense);
    }

    protected override void OnFixedUpdate()
    {
        if (!canMove || gamePause)
            return;
        if (actionState == Defense)
            Defend();
        else if (actionState == Attack)
            Charge();
    }

    protected override void OnPauseGame()
    {
        Require<Body>().Sleep();
        base.OnPauseGame();
    }

    protected override void OnResumeGame()
    {
        Require<Body>().WakeUp();
        base.OnResumeGame();
    }

    void Decide(string state) => (actionState, actionDelayCount) = (state, 0);

    void Defend()
    {
        var (own, marker) = (myTr.LocalPosition, puckTarget.LocalPosition);
        // A puck that is far off or slow lets the mallet go home. A fast, near one makes it slide
        // sideways to the puck's X while it keeps to its guard line at Z -0.4.
        bool harmless = marker.Z > HarmlessDistance || puck.Require<Body>().Velocity.Length() < HarmlessSpeed;
        direction = (harmless ? defensePosition : new(marker.X - defensePosition.X, own.Y, defensePosition.Z)) - own;
        distance = direction.LengthSquared();
        // The distance is squared, so 0.002 means about 0.045 units. Within that it stops, rather
        // than being pushed back and forth over the spot.
        if (distance > ArrivedSquared)
            Push((speed > 1 ? speed : speed * 0.5f) * 0.5f);
        else if (!myRb.IsKinematic)
            myRb.Velocity = Vector3.Zero;
    }

    void Charge()
    {
        direction = puckTarget.LocalPosition - (myTr.LocalPosition + new Vector3(0, 0, attackStepBack));
        // A speed of 4 pushes with 4, but 0.9 is raised to 1.17; exactly 1 still gets the raise.
        Push(speed > 1 ? speed : speed * 1.3f);
    }

    /// <summary>
    /// Normalizing leaves the strength to speed alone, however far away the target is.
    /// </summary>
    void Push(float strength) => myRb.AddRelativeForce(direction.Normalized * strength, forceModeType);
}
