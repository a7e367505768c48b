namespace Pellan.Game;

/// <summary>Makes an item of a sorting grid pulse when its line, or the whole grid, is complete.</summary>
public sealed class GridSortItem : Component, IMessageReceiver
{
    public const string Grab = "OnGrab", Release = "OnRelease", RowComplete = "OnRowComplete", AllComplete = "OnAllComplete";

    public void OnMessage(string message, object? argument)
    {
        if (message is RowComplete or AllComplete)
            StartRoutine(Pulse());
    }

    IEnumerator<Wait> Pulse()
    {
        yield return Wait.Seconds(Rng.Range(0.1f, 0.3f));
        Transform.LocalScale = new Vector3(1.1f);
        yield return Wait.Seconds(Rng.Range(0.2f, 0.3f));
        Transform.LocalScale = Vector3.One;
    }
}
