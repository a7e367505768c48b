namespace Pellan.Game;

/// <summary>Shuttles a block between two points for as long as it is enabled.</summary>
public sealed class BlockScript : Component
{
    public Vector3 pointA;
    public Vector3 pointB;
    public Vector3 target;
    public float speed;

    public void setPositions(Vector3 point1, Vector3 point2)
    {
        pointA = target = point1;
        pointB = point2;
    }

    protected override void OnUpdate()
    {
        if (Vector3.Distance(Transform.Position, target) < 0.1f)
            target = target == pointB ? pointA : pointB;
        Transform.Position = Vector3.MoveTowards(Transform.Position, target, speed * Time.Delta);
    }
}
