namespace Pellan.Engine;

/// <summary>Calls into game code so that an exception is logged and ends only that call.</summary>
public static class Guard
{
    public static void Run(Action call, Entity? owner = null) => Run(call, static action => action(), owner);

    public static void Run<T>(T target, Action<T> call, Entity? owner = null)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner ?? target as Entity);
        }
    }
}
