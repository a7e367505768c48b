/*
 * Passes a graph to RunNC and waits for its callback, ignoring the result. Without a graph, the
 * step ends at once.
 */
namespace Pellan.Game;

/// <summary>Runs a behaviour graph for each step. No graph facility is connected, so each graph completes at once, with false.</summary>
public sealed class OaNodeCanvas : ObjectAnimationHandler
{
    public SceneObject? showBehaviour;
    public SceneObject? activeBehaviour;
    public SceneObject? hideBehaviour;

    public override void Clear() { }

    public override IEnumerator<Wait> Show() => Run(showBehaviour);

    public override IEnumerator<Wait> Active() => Run(activeBehaviour);

    public override IEnumerator<Wait> Hide()
    {
        // The active graph is told to stop before the hide graph runs, so that the two do not
        // overlap.
        if (activeBehaviour.Exists())
            StopNC(activeBehaviour);
        yield return Wait.For(Run(hideBehaviour));
    }

    public void RunNC(SceneObject behaviour, Action<bool> done) => done(false);

    public void StopNC(SceneObject behaviour) { }

    IEnumerator<Wait> Run(SceneObject? behaviour)
    {
        if (!behaviour.Exists())
            yield break;
        bool done = false;
        RunNC(behaviour, _ => done = true);
        // The callback has already come when this loop is reached, but testing afterwards still
        // makes the step last one frame.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!done);
    }
}
