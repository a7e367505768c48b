/*
 * Compares what the code declares with what the content holds, and reports each mismatch as a
 * sentence. Faults runs the checks in turn and joins their results, so an empty list means that
 * none of them found anything. The checks on kinds, operations, modes, references and scene fields
 * draw on one inventory built from the subject's roots, while the chapter check walks the node
 * graphs. Exemptions are tested both ways: one that is no longer needed is itself a fault.
 */
using System.Reflection;
using static Pellan.Flow.LevelsNode.LevelEntry;

namespace Pellan.Playtesting;

/// <summary>Checks content against its code: all of the code is in use, and all of the content is whole.</summary>
sealed class Census(CensusSubject subject)
{
    readonly Inventory _inventory = new(subject.Roots);
    /// <summary>
    /// Tells a field declared string from one declared string?, which share a runtime type. Fields
    /// compiled without nullable annotations read as Unknown and are not reported.
    /// </summary>
    readonly NullabilityInfoContext _nullability = new();

    public List<string> Faults() =>
        [.. UnplacedKinds(), .. UncalledOperations(), .. UnusedModes(), .. UnsetReferences(), .. UnresolvedNames(), .. ChapterFaults()];

    /// <summary>
    /// This text is also the key that ExemptOperations is matched against. Overloads share it, so
    /// one uncalled overload is enough to put the name among the uncalled.
    /// </summary>
    public static string NameOf(MethodInfo operation) => $"{operation.DeclaringType!.Name}.{operation.Name}";

    public static string NameOf(FieldInfo mode, object value) => $"{mode.DeclaringType!.Name}.{mode.Name} {value}";

    static string Describe(string home, object thing) =>
        $"{thing.GetType().Name} in \"{home}\"{(thing is Entity entity ? $" at {entity.Path}" : "")}";

    /// <summary>
    /// The comparison ignores case, so a string field called scene, nextScene or bossSceneName
    /// qualifies, while sceneIndex does not.
    /// </summary>
    static bool NamesAScene(FieldInfo field) => field.FieldType == typeof(string)
        && (field.Name.EndsWith("scene", StringComparison.OrdinalIgnoreCase)
            || field.Name.EndsWith("sceneName", StringComparison.OrdinalIgnoreCase));

    /// <summary>A base class counts as placed wherever one of its subclasses is.</summary>
    IEnumerable<string> UnplacedKinds()
    {
        var placed = _inventory.Things.Select(found => found.Thing.GetType()).Distinct().SelectMany(Inventory.SelfAndBases).ToHashSet();
        var unplaced = subject.Kinds.Except(placed).Except(subject.ExemptKinds).Select(kind => $"Nothing holds a {kind.Name}.");
        var needless = subject.ExemptKinds.Intersect(placed).Select(kind => $"{kind.Name} is placed, and needs no exemption.");
        return unplaced.Concat(needless).Order();
    }

    /// <summary>An operation counts as used when a binding of some scene leads to it, through any calls of the game's own.</summary>
    IEnumerable<string> UncalledOperations()
    {
        var reached = Calls.ReachedFrom(_inventory.Bindings);
        var uncalled = subject.Operations.Where(operation => !reached.Contains(operation)).Select(NameOf).ToHashSet();
        return uncalled.Except(subject.ExemptOperations).Select(name => $"No scene calls {name}.")
            .Concat(subject.ExemptOperations.Except(uncalled).Select(name => $"A scene calls {name}, which needs no exemption."))
            .Order();
    }

    IEnumerable<string> UnusedModes()
    {
        foreach (var mode in subject.Modes)
        {
            // Things of a subclass count too, since they carry the inherited field. Boxed enum
            // values compare by value, so the set holds each one once.
            var used = _inventory.Things.Where(found => mode.DeclaringType!.IsInstanceOfType(found.Thing))
                .Select(found => mode.GetValue(found.Thing)).ToHashSet();
            var unused = Enum.GetValues(mode.FieldType).Cast<object>().Where(value => !used.Contains(value))
                .Select(value => NameOf(mode, value)).ToHashSet();
            foreach (string name in unused.Except(subject.ExemptModes))
                yield return $"Nothing is authored with {name}.";
            // Only exemptions for this field are judged in this pass. The space that ends the
            // prefix matters: without it, exemptions for a field called modeExtra would be taken
            // for those of mode, and reported as needless.
            foreach (string name in subject.ExemptModes.Where(name => name.StartsWith($"{mode.DeclaringType!.Name}.{mode.Name} ",
                StringComparison.Ordinal)).Except(unused))
                yield return $"Something is authored with {name}, which needs no exemption.";
        }
    }

    /// <summary>An authored field is required unless its type says that it may be null.</summary>
    IEnumerable<string> UnsetReferences() =>
        from found in _inventory.Things
        from field in found.Thing.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where !field.FieldType.IsValueType && !field.IsDefined(typeof(TransientAttribute)) && field.GetValue(found.Thing) == null
        where _nullability.Create(field).ReadState == NullabilityState.NotNull
        select $"{Describe(found.Home, found.Thing)} has no {field.Name}.";

    /// <summary>Names are known by the names of the fields and constants that hold them.</summary>
    IEnumerable<string> UnresolvedNames()
    {
        foreach (var (home, thing) in _inventory.Things)
        {
            foreach (var field in thing.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Where(NamesAScene))
            {
                // A null or empty name passes here as no scene chosen; a null in a field that must
                // not be null is left to UnsetReferences.
                if (field.GetValue(thing) is string { Length: > 0 } scene && !subject.SceneExists(scene))
                    yield return $"{Describe(home, thing)} names the scene \"{scene}\", which does not exist.";
            }
        }

        // IsLiteral keeps const fields and drops static readonly ones, whose value
        // GetRawConstantValue could not read.
        var constants = subject.Types.SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string));
        foreach (var constant in constants)
        {
            string name = (string)constant.GetRawConstantValue()!;
            bool namesAResource = constant.Name.EndsWith("Path", StringComparison.Ordinal);
            // The scene test decides first, and a constant whose name fits neither pattern is
            // ignored. Unlike the fields above, an empty constant is looked up as well.
            if (NamesAScene(constant) ? !subject.SceneExists(name) : namesAResource && !subject.ResourceExists(name))
                yield return $"{constant.DeclaringType!.Name}.{constant.Name} names \"{name}\", which does not exist.";
        }
    }

    IEnumerable<string> ChapterFaults()
    {
        // Entries are pooled over all chapters before they are checked, because an id repeated in
        // two different chapters is as much a clash as one repeated within a chapter.
        var entries = new List<LevelsNode.LevelEntry>();
        foreach (var chapter in subject.Chapters)
        {
            var reached = new HashSet<GraphNode>();
            Reach(chapter.FindStartNode(), reached);
            // Index numbers the nodes before the filter, so the number reported is the node's
            // position in the chapter's own list.
            foreach (var (index, node) in chapter.Nodes.Index().Where(numbered => !reached.Contains(numbered.Item)))
                yield return $"Nothing leads to node {index} ({node.GetType().Name}) of \"{chapter.Name}\".";
            entries.AddRange(chapter.Nodes.OfType<LevelsNode>().SelectMany(node => node.levels));
        }

        foreach (var entry in entries.Where(entry => !subject.EntryResolves(entry)))
            yield return $"The entry \"{entry.checkPointId}\" names a level or view that does not exist.";
        foreach (var (id, _) in entries.CountBy(entry => entry.checkPointId).Where(count => count.Value > 1))
            yield return $"Stored progress cannot tell the entries \"{id}\" apart.";
        // An entry with a levelDesigner counts under that reference's name, and its own id is used
        // only when there is none.
        foreach (string level in subject.LevelIds.Except(entries.Select(entry => entry.levelDesigner?.Name ?? entry.id)))
            yield return $"No chapter holds the level \"{level}\".";
        foreach (var type in Enum.GetValues<LevelType>().Except(entries.Select(entry => entry.type)))
            yield return $"No chapter has an entry of the type {type}.";
    }

    static void Reach(GraphNode? node, HashSet<GraphNode> reached)
    {
        // Stopping at a node already in the set lets a graph loop back on itself without endless
        // recursion.
        if (node == null || !reached.Add(node))
            return;
        // A port that yields null, or that has no neighbour, simply ends that path. Links leaving
        // by a port not listed here are not followed, so a new kind of exit has to be added or the
        // nodes behind it will be reported as unreachable.
        foreach (string port in (string[])[nameof(LevelsNode.complete), nameof(BranchNode.conditionTrue),
            nameof(BranchNode.conditionFalse)])
            Reach(node.Output(port)?.FirstNeighbour, reached);
    }
}
