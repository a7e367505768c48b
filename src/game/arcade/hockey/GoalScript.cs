namespace Pellan.Game;

/// <summary>The trigger behind a goal mouth. Whatever enters it counts, at most once a frame.</summary>
public sealed class GoalScript : TablePiece, IContactListener
{
    /// <summary>The player who defends it.</summary>
    public int goalNumber = 1;
    public ClipAnimation goalIndicatorAnim = null!;
    public MainScript mainScript = null!;
    public bool isColliding;

    public void OnTriggerEnter(Collider other)
    {
        if (isColliding)
            return;
        isColliding = true;
        StartRoutine(Count());
    }

    IEnumerator<Wait> Count()
    {
        yield return WhilePaused();
        PlaySound();
        goalIndicatorAnim.Play();
        mainScript.StartRoutine(mainScript.UpdateScore(goalNumber));
        yield return Wait.NextFrame;
        isColliding = false;
    }
}
