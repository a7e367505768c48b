/*
 * Asks the Conditional once per run, then initializes the picked action and waits within this one
 * until it has been executed.
 */
namespace Pellan.Game;

/// <summary>Runs one of two actions, as the <see cref="Conditional"/> on its object decides. Their failure stays hidden.</summary>
public sealed class ActionBranch : LevelActionStandardNav
{
    public LevelAction? actionTrue;
    public LevelAction? actionFalse;

    public override IEnumerator<Wait> ExecuteAction()
    {
        if (Get<Conditional>() is not { } conditional)
        {
            yield return Wait.For(ReportMissing(nameof(Conditional)));
            yield break;
        }

        var chosen = conditional.CalculateOutcome() ? actionTrue : actionFalse;
        // An empty or unavailable choice runs nothing: on a true outcome without actionTrue,
        // actionFalse is not tried instead.
        if (!chosen.Exists() || !ActionExecutionUtil.IsActionAvailable(chosen))
            yield break;
        chosen.InitializeAction(GetLevel()!, Owner);
        yield return Wait.For(ActionExecutionUtil.ExecuteAction(this, chosen));
    }

    /// <summary>
    /// ExecuteAction asks for the outcome itself, so the Conditional is set to manual updating
    /// beforehand.
    /// </summary>
    protected override void OnCreate() => Get<Conditional>()?.updateMethod = ConditionalUpdateMethod.Manual;
}
