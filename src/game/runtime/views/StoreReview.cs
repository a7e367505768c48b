namespace Pellan;

/// <summary>Asks the store to show its own review dialog. The store may decline, which is no error.</summary>
public static class StoreReview
{
    static IReviewManager? _reviewManager;

    /// <summary>Runs on the services core, so that it outlives the view that asked.</summary>
    public static void RequestStoreReview()
    {
        _reviewManager ??= Sdks.CreateReviewManager();
        Scenes.Find<KVBCore>()?.StartRoutine(Review(_reviewManager));
    }

    static IEnumerator<Wait> Review(IReviewManager manager)
    {
        var request = manager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        if (request.Error != null)
            yield break;
        var launch = manager.LaunchReviewFlow(request);
        yield return Wait.Until(() => launch.IsDone);
    }
}
