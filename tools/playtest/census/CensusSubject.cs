using System.Reflection;

namespace Pellan.Playtesting;

/// <summary>What a census looks at, and what it takes to exist: the whole game, or a small world made to break one rule.</summary>
sealed class CensusSubject
{
    static readonly Type[] OurTypes =
        [.. new[] { typeof(Component), typeof(SaveFile), typeof(PellanRt), typeof(Boot) }.SelectMany(type => type.Assembly.GetTypes())];

    /// <summary>The kinds that something must hold.</summary>
    public required IReadOnlyList<Type> Kinds { get; init; }

    /// <summary>The operations that some binding must lead to.</summary>
    public required IReadOnlyList<MethodInfo> Operations { get; init; }

    /// <summary>Authored choices whose every value something must be authored with.</summary>
    public required IReadOnlyList<FieldInfo> Modes { get; init; }

    /// <summary>The types whose string constants name scenes and resources.</summary>
    public required IReadOnlyList<Type> Types { get; init; }

    /// <summary>The scenes and resources to take apart, each with its name; built one at a time, as the census comes to it.</summary>
    public required IEnumerable<(string Home, object Root)> Roots { get; init; }

    public required IReadOnlyList<ChapterGraph> Chapters { get; init; }

    /// <summary>The levels that some chapter must hold.</summary>
    public required IReadOnlyCollection<string> LevelIds { get; init; }

    public required Func<string, bool> SceneExists { get; init; }

    public required Func<string, bool> ResourceExists { get; init; }

    /// <summary>Whether a chapter's entry leads to a level, a view or a scene that exists.</summary>
    public required Func<LevelsNode.LevelEntry, bool> EntryResolves { get; init; }

    public IReadOnlyCollection<Type> ExemptKinds { get; init; } = [];

    /// <summary>By the name of the kind and the operation.</summary>
    public IReadOnlyCollection<string> ExemptOperations { get; init; } = [];

    /// <summary>By the name of the kind and the field, and the value.</summary>
    public IReadOnlyCollection<string> ExemptModes { get; init; } = [];

    /// <summary>Every kind of component, action, marker and timeline track that the game offers to scenes.</summary>
    public static List<Type> GameKinds { get; } =
    [
        .. typeof(PellanRt).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false })
            .Where(type => ((Type[])[typeof(Component), typeof(Marker), typeof(Track), typeof(ClipAsset), typeof(ClipBehaviour)])
                .Any(type.IsSubclassOf)),
    ];

    /// <summary>The operations that only scenes call.</summary>
    public static List<MethodInfo> GameOperations { get; } =
    [
        .. OurTypes.SelectMany(type => type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
            | BindingFlags.DeclaredOnly)).Where(method => method.IsDefined(typeof(BoundInScenesAttribute))),
    ];

    /// <summary>Authored choices of a kind whose every value plays differently, so that each wants a scene that shows it.</summary>
    public static List<FieldInfo> GameModes { get; } =
    [
        typeof(ActionTapSwipePress).GetField(nameof(ActionTapSwipePress.gameMechanic))!,
        typeof(ActionTapSwipePress).GetField(nameof(ActionTapSwipePress.mode))!,
    ];

    /// <summary>The started game, with every registered scene and resource.</summary>
    public static CensusSubject OfTheGame() => new()
    {
        Kinds = GameKinds,
        Operations = GameOperations,
        Modes = GameModes,
        Types = OurTypes,
        Roots = Registered(),
        Chapters = PellanConfig.Load(PellanRt.DefaultConfigName)!.chapters,
        LevelIds = LevelTable.Ids,
        SceneExists = Scenes.CanLoad,
        ResourceExists = Resources.Registered.Contains,
        EntryResolves = Resolves,
        ExemptKinds = Exemptions.Reasons.Keys,
        ExemptOperations = Exemptions.Operations.Keys,
        ExemptModes = Exemptions.Modes.Keys,
    };

    static IEnumerable<(string, object)> Registered()
    {
        foreach (string path in Resources.Registered.ToArray())
            yield return (path, Resources.Load<object>(path)!);
        foreach (string scene in Scenes.Registered)
            yield return (scene, Scenes.BuildDetached(scene));
    }

    static bool Resolves(LevelsNode.LevelEntry entry) => entry.type switch
    {
        LevelsNode.LevelEntry.LevelType.LevelDesigner => entry.levelDesigner?.Load() != null,
        LevelsNode.LevelEntry.LevelType.CustomLevel => LevelTable.Ids.Contains(entry.id),
        LevelsNode.LevelEntry.LevelType.CustomView =>
            Resources.Load<ViewTaskManager>($"{PellanGameFlow.ViewsFolder}/{entry.id}") != null,
        _ => entry.IsActiveAndValid(),
    };
}
