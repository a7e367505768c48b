namespace Pellan.Game;

/// <summary>The place for a game's own reactions to the resume view on the same object. This game has none.</summary>
public sealed class AppResumeExtensions : Component
{
    protected override void OnCreate()
    {
        if (Get<AppResumeView>() is not { } view)
            return;
        view.onAppPause.Add(OnPaused);
        view.onAppResume.Add(OnResumed);
        view.onContinue.Add(OnContinued);
        view.onAbort.Add(OnAborted);
    }

    static void OnPaused() { }

    static void OnResumed() { }

    static void OnContinued() { }

    static void OnAborted() { }
}
