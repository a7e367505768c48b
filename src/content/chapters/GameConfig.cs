namespace Pellan.Content;

/// <summary>The game's configuration: the week, its variables and the pacing of its ads.</summary>
public static class GameConfig
{
    public static PellanConfig Build(StartRequest request) => new()
    {
        chapters = [Monday.Build(), Tuesday.Build(), Wednesday.Build(), Thursday.Build(), Friday.Build()],
        funnelMode = FunnelMode.Dynamic,
        transitionUi = TransitionView.Build(),
        startInMenu = request.IsDirect ? MenuStart.Never : MenuStart.NonFirstSession,
        // A level that is opened on its own must not change the story's choices.
        globalVars = request.Level == null ? StoryVariables.Declare(Saves.StoryVariables) : StoryVariables.Declare(Saves.TrialVariables, pet: "dog"),
        variableSets = [AdPacing(), new LevelActionVariables { Name = "level" }],
    };

    /// <summary>No interstitial on Monday, and one every few minutes after that.</summary>
    static Constants AdPacing() => new()
    {
        Name = Constants.SetName,
        constants =
        [
            GlobalVarMeta.Of("pellanAdsFunnelStart", 9),
            GlobalVarMeta.Of("pellanAdCooldownMode", "progressive"),
            GlobalVarMeta.Of("pellanStartCooldown", 200.0),
            GlobalVarMeta.Of("pellanCooldownStep", 2.0),
            GlobalVarMeta.Of("pellanMinCooldown", 120.0),
            GlobalVarMeta.Of("pellanAdModeComplete", "cooldown"),
            GlobalVarMeta.Of("pellanAdModeRetry", "none"),
            GlobalVarMeta.Of("pellanAdModeSkip", "cooldown"),
            GlobalVarMeta.Of("pellanAdModeGiveUp", "always"),
            GlobalVarMeta.Of("pellanCanGiveUp", true),
        ],
    };
}
