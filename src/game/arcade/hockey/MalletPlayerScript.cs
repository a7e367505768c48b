namespace Pellan.Game;

/// <summary>A player's mallet: a kinematic body that follows the point of the table under the mouse or a finger.</summary>
public sealed class MalletPlayerScript : MalletScript
{
    public const int SurfaceLayer = 8;

    const float RayLength = 10, ZoneEdge = 0.5f;

    public string gameMode = MainScript.OnePlayer;
    public Camera cam = null!;

    /// <summary>The point that the mallet follows, a child of the zone.</summary>
    public Transform targetTr = null!;
    public bool smoothedMoves = true;
    public int targetSpeed = 20;

    /// <summary>The last pointer ray at its full length, for debugging.</summary>
    public Vector3 forward;
    [Transient] public RayHit hit;
    public Vector3 hitPosRelativeToZoneSpace;
    public Vector3 constrainedTargetPosToWorldSpace;
    public int layerMask = Layers.Only(SurfaceLayer);
    public bool multiTouchWarningWasShown;
    public float serviceDelay;
    public float serviceDelayMax = 2;


    bool SharesTable => gameMode == MainScript.TwoPlayers;

    public override IEnumerator<Wait> Place()
    {
        yield return WhilePaused();
        serviceDelay = 0;
        multiTouchWarningWasShown = false;
        HoldAtSpawn();
        targetTr.LocalPosition = spawnPosition;
        while (serviceDelay < serviceDelayMax)
        {
            if (!gamePause)
                serviceDelay += Time.Delta;
            yield return Wait.NextFrame;
        }
        canMove = true;
    }

    protected override void OnCreate() => CacheOwnParts();

    protected override void OnStart()
    {
        base.OnStart();
        myRb.IsKinematic = true;
    }

    protected override void OnUpdate()
    {
        bool touching = Input.MultiTouchSupported && !App.IsAuthoring;
        if (!canMove || gamePause)
            return;
        if (touching)
        {
            // A finger that came down on a pause panel or a button is not among them, even after the panel has gone: the one
            // that presses resume must not drag the mallet after it.
            for (int i = 0; i < Input.TouchCount; i++)
                Follow(Camera.Main!.ScreenRay(Input.GetTouch(i).Position), Time.FixedStep);
            return;
        }

        if (SharesTable && !multiTouchWarningWasShown)
        {
            multiTouchWarningWasShown = true;
            Log.Warning("Your device is not compatible with this game mode ! You need to run it on a multi-touch enabled device.");
        }
        // Nor does a mouse that pressed resume: it leads the mallet again once it moves on from there.
        if (Input.IsMouseHeard)
            Follow(cam.ScreenRay(Input.MousePosition), Time.Delta);
    }

    protected override void OnFixedUpdate()
    {
        if (!canMove || gamePause || (SharesTable && targetTr.LocalPosition.Z > ZoneEdge))
            return;
        constrainedTargetPosToWorldSpace = zone.Transform.TransformPoint(WithinReach(InZone(targetTr.Position)));
        myRb.MovePosition(constrainedTargetPosToWorldSpace);
    }

    void Follow(Ray ray, float seconds)
    {
        forward = ray.Direction * RayLength;
        if (!Physics.Raycast(ray, out hit, RayLength, layerMask))
            return;
        hitPosRelativeToZoneSpace = InZone(hit.Point);
        bool isOwn = gameMode == MainScript.OnePlayer || (SharesTable && hitPosRelativeToZoneSpace.Z < ZoneEdge);
        if (!isOwn)
            return;
        var pointed = hitPosRelativeToZoneSpace with { Y = targetTr.LocalPosition.Y };
        // From the body's true place: the transform lags behind it, and would pull the target back.
        targetTr.LocalPosition = smoothedMoves ? Vector3.Blend(InZone(myRb.Position), pointed, seconds * targetSpeed) : pointed;
    }

    Vector3 InZone(Vector3 world) => zone.Transform.InverseTransformPoint(world);
}
