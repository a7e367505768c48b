/*
 * Explains in words why certain kinds, operations and modes are missing where one would look for
 * them. It holds three tables and computes nothing: one keyed by the type itself, two keyed by
 * text. The compiler checks the type keys, so renaming or deleting a class breaks the build until
 * its entry follows. The text keys have no such check and must be kept in step by hand. The tables
 * are static and can be changed, so one copy serves the whole process.
 */
namespace Pellan.Playtesting;

/// <summary>The kinds that no scene or template holds, and why that is right.</summary>
static class Exemptions
{
    /// <summary>
    /// Shared by five entries below, so an edit here changes the reason given for all of them.
    /// </summary>
    const string Service = "Added at run time: the services core makes it for its sources.";
    const string Bridge = "Added at run time: its sources make it, on an object of its own.";
    /// <summary>
    /// For kinds with nothing more particular to say. Where the cause of the inertness is known, as
    /// with the behaviour graphs, the entry spells it out instead.
    /// </summary>
    const string Inert = "Inert: it has no behaviour.";

    /// <summary>
    /// A lookup matches the exact type only, so a derived class needs an entry of its own even when
    /// its base has one. Entries are set through the indexer, so a type listed twice raises no
    /// error and the later reason wins.
    /// </summary>
    public static Dictionary<Type, string> Reasons { get; } = new()
    {
        [typeof(AdLogicBase)] = "The base class of the ad pacing.",
        [typeof(InputPointerBase)] = "The base class of the pointers.",

        [typeof(AnalyticsService)] = Service,
        [typeof(AttributionService)] = Service,
        [typeof(ConsentService)] = Service,
        [typeof(DataStorageService)] = Service,
        [typeof(SettingsService)] = Service,
        [typeof(FacebookWrapper)] = Bridge,
        [typeof(FirebaseWrapper)] = Bridge,
        [typeof(PQ)] = "Added at run time, by the services core.",
        [typeof(PellanGameFlow)] = "Added at run time, by the framework's root.",
        [typeof(AdLogicDefault)] = "Added at run time, by the flow.",
        [typeof(AnimatedDisplayManager)] = "Added at run time, by the first view that is soloed.",
        [typeof(LevelAnalyticsTags)] = "Added at run time, by a level that reports an event.",
        [typeof(LevelInputPointer)] = "Added at run time, by each level.",
        [typeof(ActionInputPointer)] = "Added at run time, by each action as it is initialised.",
        [typeof(PellanInput)] = "Added at run time, by the input module.",
        [typeof(LevelActionTemplate)] = "Added at run time, while the level editor copies an action.",
        [typeof(ShotBall)] = "Added at run time, to each basketball as it is thrown.",
        [typeof(InputRecordingClipBehaviour)] = "Made at run time, by its clip as it plays.",

        [typeof(Dss)] = "Unused: another name for the storage service, of which there can be only one.",
        [typeof(OaNodeCanvas)] = "Inert: no behaviour graphs are connected.",
        [typeof(ActionListMarker)] = "Inert: no receiver acts on it.",
        [typeof(AdMobOpenAdsManager)] = Inert,
        [typeof(AudioAdsDisplayLogic)] = Inert,
        [typeof(AudioAdsManager)] = Inert,
        [typeof(FramesPerSecond)] = Inert,
        [typeof(InputSystemWarning)] = Inert,
        [typeof(NotificationServiceManager)] = Inert,
        [typeof(VROnOff)] = Inert,
    };

    /// <summary>By the name of the kind and the operation.</summary>
    public static Dictionary<string, string> Operations { get; } = new()
    {
        ["AnimatedDisplayObject.SoloAnimatedInstantHide"] = "It plays exactly as SoloAnimatedParallel, which the weekend's messages use.",
        ["FxHandler.SetSettings"] = "The vibration switch of the settings already silences every haptic, these too.",
    };

    /// <summary>By the name of the kind and the field, and the value.</summary>
    public static Dictionary<string, string> Modes { get; } = new()
    {
    };
}
