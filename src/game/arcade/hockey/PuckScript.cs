/*
 * Keeps the puck on the table, under its speed cap, and still during a pause. Place is a routine
 * that lays it down for a service; afterwards physics moves it, while OnFixedUpdate trims its
 * speed and OnUpdate fetches it back when it has left the table. Both stand down while canMove is
 * false or gamePause is set.
 */
namespace Pellan.Game;

/// <summary>A free body with a speed cap. Its local z runs along the table, and player 1 has the negative half.</summary>
public sealed class PuckScript : TablePiece, IContactListener
{
    const float ServiceSpot = 0.6f;

    public float maxVelocity = 10;
    public bool canMove = true;
    [Transient] public Body myRb = null!;
    [Transient] public Transform myTr = null!;
    /// <summary>
    /// The square of maxVelocity, which spares a root in each comparison. SetMaxVelocity writes
    /// both, so change the cap through it.
    /// </summary>
    public float sqrMaxVelocity;
    public Vector3 curVelocity;
    public Vector3 pausedVelocity;
    public Vector3 pausedAngularVelocity;

    public void SetMaxVelocity(float maxVelocityValue) =>
        (maxVelocity, sqrMaxVelocity) = (maxVelocityValue, maxVelocityValue * maxVelocityValue);

    /// <summary>Lays the puck at rest on the half of player 1 or 2, or for 0 in the centre.</summary>
    public IEnumerator<Wait> Place(int serviceSide)
    {
        yield return WhilePaused();
        // Kinematic until the next frame, so that leftover motion does not carry it off the spot.
        myRb.IsKinematic = true;
        myTr.LocalRotation = Quaternion.Identity;
        // Another side leaves the position as it is, but the puck still comes to rest.
        if (serviceSide is >= 0 and <= 2)
            myTr.LocalPosition = new(0, myTr.LocalPosition.Y, serviceSide switch { 1 => -ServiceSpot, 2 => ServiceSpot, _ => 0 });
        yield return Wait.NextFrame;
        myRb.IsKinematic = false;
        myRb.Velocity = myRb.AngularVelocity = Vector3.Zero;
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Owner.Tag != MalletTag && Owner.ActiveInHierarchy)
            PlaySound();
    }

    protected override void OnStart()
    {
        (myRb, myTr) = (Require<Body>(), Transform);
        SetMaxVelocity(maxVelocity);
    }

    protected override void OnUpdate()
    {
        if (!canMove || gamePause)
            return;
        var local = myTr.LocalPosition;
        // An x of -0.7 is past 0.6 and becomes -0.5, and a z of 1.3 becomes 1.1.
        var inside = new Vector3(BringBack(local.X, 0.6f, 0.5f), local.Y, BringBack(local.Z, 1.2f, 1.1f));
        if (inside != local)
            myTr.LocalPosition = inside;
    }

    protected override void OnFixedUpdate()
    {
        if (!canMove || gamePause)
            return;
        curVelocity = myRb.Velocity;
        if (curVelocity.LengthSquared() > sqrMaxVelocity && !myRb.IsKinematic)
            myRb.Velocity = curVelocity.Normalized * maxVelocity;
    }

    /// <summary>
    /// The velocities are saved before the body turns kinematic, and OnResumeGame writes them back
    /// only once it is free again.
    /// </summary>
    protected override void OnPauseGame()
    {
        (pausedVelocity, pausedAngularVelocity) = (myRb.Velocity, myRb.AngularVelocity);
        base.OnPauseGame();
        myRb.IsKinematic = true;
        Require<Collider>().Enabled = false;
    }

    protected override void OnResumeGame()
    {
        base.OnResumeGame();
        myRb.IsKinematic = false;
        Require<Collider>().Enabled = true;
        (myRb.Velocity, myRb.AngularVelocity) = (pausedVelocity, pausedAngularVelocity);
    }

    static float BringBack(float coordinate, float limit, float to) =>
        MathF.Abs(coordinate) > limit ? MathF.CopySign(to, coordinate) : coordinate;
}
