namespace Pellan.Game;

/// <summary>
/// One way of steering a mallet. The mallet is a child of its <see cref="zone"/>, a unit square whose +z points at the other side.
/// </summary>
public abstract class MalletScript : TablePiece, IContactListener
{
    /// <summary>How far from the middle of its zone a mallet may go, along each axis.</summary>
    public const float Reach = 0.47f;

    /// <summary>1 on the near side, 2 on the far side.</summary>
    public int malletNumber = 1;
    [Transient] public Body myRb = null!;
    [Transient] public Transform myTr = null!;
    public bool canMove = true;
    public Vector3 spawnPosition;
    public SceneObject zone = null!;

    /// <summary>Puts the mallet on its serving spot, and holds it there for the service delay.</summary>
    public abstract IEnumerator<Wait> Place();

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Owner.Tag == PuckTag)
            PlaySound();
    }

    public virtual void OnContactExit(Collider other) { }

    protected override void OnStart()
    {
        CacheOwnParts();
        canMove = false;
        spawnPosition = new(0, 0, -0.25f);
    }

    protected override void OnDisable()
    {
        canMove = false;
        StopAllRoutines();
    }

    protected static Vector3 WithinReach(Vector3 local) =>
        new(Math.Clamp(local.X, -Reach, Reach), local.Y, Math.Clamp(local.Z, -Reach, Reach));

    protected void CacheOwnParts() => (myTr, myRb) = (Transform, Require<Body>());

    protected void HoldAtSpawn()
    {
        canMove = false;
        myRb.IsKinematic = true;
        myTr.LocalRotation = Quaternion.Identity;
        myTr.LocalPosition = spawnPosition;
        // A move that was asked for earlier must not take it away again.
        myRb.MovePosition(myTr.Position);
    }
}
