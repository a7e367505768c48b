namespace Pellan.Platform;

/// <summary>Stands in for the store's review flow with a small dialog, whose look is the template at <see cref="TemplatePath"/>.</summary>
public sealed class LocalReviewManager : IReviewManager
{
    public const string TemplatePath = "Review/Dialog";

    public ReviewOperation RequestReviewFlow() => new()
    {
        IsDone = true,
        Error = Resources.Load<ReviewDialog>(TemplatePath) == null ? "There is no review dialog." : null,
    };

    public ReviewOperation LaunchReviewFlow(ReviewOperation request) =>
        Resources.Load<ReviewDialog>(TemplatePath)!.Copy(StandIns.Host.Transform).Operation;
}

/// <summary>At the root of the dialog. Scaled time stands still while it is open, so that no level plays on under it.</summary>
public sealed class ReviewDialog : Component
{
    [field: Transient]
    public ReviewOperation Operation { get; } = new();

    /// <summary>Bound to its buttons; 0 stars is "not now".</summary>
    public void Answer(int stars)
    {
        if (Operation.IsDone)
            return;
        if (stars > 0)
            AnalyticsJournal.Record("store", "review", new Dictionary<string, object> { ["stars"] = (long)stars });
        Operation.IsDone = true;
        Owner.Destroy();
    }

    protected override void OnEnable() => Time.Hold();

    protected override void OnDisable() => Time.Release();
}
