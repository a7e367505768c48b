/*
 * Opens the table by one of two routes. OnCreate starts a routine that waits for the match to be
 * ready, then shows the game room's start screen unless OnStartTask has set _flowActivated by
 * then. OnStartTask sets that flag before its own routine waits, so a story match claims the table
 * while both are still waiting.
 */
namespace Pellan.Game;

/// <summary>Opens the table as a story match, whose parameter is the opponent, or else on the game room's start screen.</summary>
public sealed class AirHockeySceneTaskManager : SceneTaskManager
{
    bool _flowActivated;

    public override void OnStartTask()
    {
        base.OnStartTask();
        int opponent = GetSceneParameterAsInt(0);
        _flowActivated = true;
        StartRoutine(_StartFlowMatch(opponent));
    }

    protected override void OnCreate() => StartRoutine(_ProcessIfStandalone());

    IEnumerator<Wait> _ProcessIfStandalone()
    {
        yield return Wait.Until(Scenes.Find<MainScript>()!.IsReady);
        // One more frame leaves room for an OnStartTask that comes just as the match gets ready.
        yield return Wait.NextFrame;
        if (!_flowActivated)
            yield return Wait.For(_StartFromGameRoom());
    }

    static IEnumerator<Wait> _StartFlowMatch(int opponent)
    {
        AdService.HideBanner();
        var match = Scenes.Find<MainScript>()!;
        yield return Wait.Until(match.IsReady);
        match.StartFlowMatch(opponent);
    }

    static IEnumerator<Wait> _StartFromGameRoom()
    {
        var match = Scenes.Find<MainScript>()!;
        yield return Wait.Until(match.IsReady);
        match.StartFromGameRoom();
    }
}
