using static Pellan.Flow.LevelsNode;
using static Pellan.Flow.LevelsNode.LevelEntry;

namespace Pellan.Content;

/// <summary>
/// Writes a chapter's graph in the order of play. Stored progress knows an entry as "chapter/key", so a key must never change once
/// players have it; a level's key is its id.
/// </summary>
public sealed class ChapterBuilder
{
    readonly ChapterGraph _graph;
    List<(GraphNode Node, string Port)> _looseEnds;
    LevelsNode? _run;

    public ChapterBuilder(string id) : this(new ChapterGraph { Name = id }, []) { }

    ChapterBuilder(ChapterGraph graph, List<(GraphNode, string)> looseEnds) => (_graph, _looseEnds) = (graph, looseEnds);

    public ChapterBuilder Level(string id) => Add(id, new() { levelDesigner = LevelTable.Template(id) });

    /// <summary>A level that the level scene looks up by its id.</summary>
    public ChapterBuilder CustomLevel(string id) => Add(id, new()
    {
        type = LevelType.CustomLevel,
        id = id,
        scene = PellanGameFlow.LevelScene,
    });

    public ChapterBuilder Scene(string key, string scene, string parameter = "") =>
        Add(key, new() { type = LevelType.CustomScene, scene = scene, parameter = parameter });

    public ChapterBuilder View(string key, string view, string parameter = "") =>
        Add(key, new() { type = LevelType.CustomView, id = view, parameter = parameter });

    public ChapterBuilder Checkpoint(string key) => Add(key, new() { type = LevelType.CheckPoint });

    /// <summary>Goes one of two ways, which join again afterwards.</summary>
    public ChapterBuilder Branch(Condition condition, Action<ChapterBuilder> then, Action<ChapterBuilder> otherwise)
    {
        var branch = Attach(new BranchNode { conditions = [condition] });
        var yes = new ChapterBuilder(_graph, [(branch, nameof(branch.conditionTrue))]);
        var no = new ChapterBuilder(_graph, [(branch, nameof(branch.conditionFalse))]);
        then(yes);
        otherwise(no);
        (_looseEnds, _run) = ([.. yes._looseEnds, .. no._looseEnds], null);
        return this;
    }

    public ChapterGraph Build() => _graph;

    ChapterBuilder Add(string key, LevelEntry entry)
    {
        if (_run == null)
        {
            _run = Attach(new LevelsNode());
            _looseEnds = [(_run, nameof(_run.complete))];
        }
        entry.checkPointId = $"{_graph.Name}/{key}";
        _run.levels.Add(entry);
        return this;
    }

    T Attach<T>(T node) where T : GraphNode
    {
        _graph.Add(node);
        foreach (var (from, port) in _looseEnds)
            from.Connect(port, node, ChapterGraph.StartPort);
        return node;
    }
}
