/*
 * Proves that the rules of Census can fail, by checking a world without faults and then the same
 * world broken in one place. World builds two lamps, a chapter graph from Monday and the lists of
 * exemptions, applies the breakage named by a string, and hands it all over as a CensusSubject.
 * The nested types at the end are the material that the rules inspect. The string in a test row
 * must match a case in World, or nothing is broken and the row fails.
 */
using static Pellan.Flow.LevelsNode.LevelEntry;

namespace Pellan.Tests;

/// <summary>
/// A small world that the census finds whole, broken one way at a time: each rule must still be able to fail, and must name the
/// one thing that is wrong and nothing else.
/// </summary>
public sealed class CensusTests
{
    [Fact]
    public void TheWholeWorldHasNoFaults() => Assert.Empty(new Census(World(null)).Faults());

    /// <summary>
    /// The whole list is compared, so a breakage that sets off a second rule fails as well.
    /// </summary>
    [Theory]
    [InlineData("a kind that nothing holds", "Nothing holds a Fuse.")]
    [InlineData("an exempt kind that is held", "Bulb is placed, and needs no exemption.")]
    [InlineData("an operation that nothing binds", "No scene calls Lamp.Switch.")]
    [InlineData("an exempt operation that is bound", "A scene calls Lamp.Switch, which needs no exemption.")]
    [InlineData("a mode that nothing uses", "Nothing is authored with Lamp.shade Cold.")]
    [InlineData("an exempt mode that is used", "Something is authored with Lamp.shade Cold, which needs no exemption.")]
    [InlineData("a required reference left unset", "Lamp in \"hall\" has no bulb.")]
    [InlineData("a field that names no scene", "Lamp in \"hall\" names the scene \"attic\", which does not exist.")]
    [InlineData("a constant that names no scene", "WrongScene.NextScene names \"attic\", which does not exist.")]
    [InlineData("a constant that names no resource", "WrongPath.IconPath names \"icons/fuse\", which does not exist.")]
    [InlineData("a node that nothing leads to", "Nothing leads to node 4 (LevelsNode) of \"monday\".")]
    [InlineData("an entry that leads nowhere", "The entry \"view\" names a level or view that does not exist.")]
    [InlineData("two entries that progress cannot tell apart", "Stored progress cannot tell the entries \"level\" apart.")]
    [InlineData("a level in no chapter", "No chapter holds the level \"carry\".")]
    [InlineData("a type of entry that no chapter has", "No chapter has an entry of the type CheckPoint.")]
    public void EachRuleReportsWhatBreaksIt(string breakage, string fault) =>
        Assert.Equal([fault], new Census(World(breakage)).Faults());

    static CensusSubject World(string? breakage)
    {
        // The lamps name each other's scenes and differ in shade, so both shades are in use. Room
        // alone gets its press bound, which makes it the one lamp that reaches Switch.
        var room = new Lamp { bulb = new(), nextScene = "hall", shade = Shade.Warm };
        var hall = new Lamp { bulb = new(), nextScene = "room", shade = Shade.Cold };
        room.onPress = room.Press;
        Type[] constants = [typeof(Names)];
        // Fuse and Dim need their exemptions because no lamp holds a Fuse and nothing calls Dim.
        // An exemption for something in use would itself be a fault, so the other lists start
        // without one.
        List<Type> exemptKinds = [typeof(Fuse)];
        List<string> exemptOperations = ["Lamp.Dim"], exemptModes = [], levels = ["pour", "stamp"];
        var monday = Monday(out var first);

        switch (breakage)
        {
            case "a kind that nothing holds": exemptKinds.Clear(); break;
            case "an exempt kind that is held": exemptKinds.Add(typeof(Bulb)); break;
            case "an operation that nothing binds": room.onPress = null; break;
            case "an exempt operation that is bound": exemptOperations.Add("Lamp.Switch"); break;
            // Room is Warm already, so this leaves Cold without a user.
            case "a mode that nothing uses": hall.shade = Shade.Warm; break;
            case "an exempt mode that is used": exemptModes.Add("Lamp.shade Cold"); break;
            // Room keeps its bulb, so the kind Bulb is still held and the missing reference stays
            // the one fault.
            case "a required reference left unset": hall.bulb = null!; break;
            case "a field that names no scene": hall.nextScene = "attic"; break;
            case "a constant that names no scene": constants = [typeof(Names), typeof(WrongScene)]; break;
            case "a constant that names no resource": constants = [typeof(Names), typeof(WrongPath)]; break;
            // Counted from zero, the first run, the branch and its two runs are nodes 0 to 3, so
            // the unconnected one is node 4.
            case "a node that nothing leads to": monday.Add(new LevelsNode()); break;
            case "an entry that leads nowhere": first.levels.Single(entry => entry.checkPointId == "view").id = "nowhere"; break;
            // The last entry is the checkpoint, which now shares the key "level" with the second
            // entry.
            case "two entries that progress cannot tell apart": first.levels[^1].checkPointId = "level"; break;
            case "a level in no chapter": levels.Add("carry"); break;
            case "a type of entry that no chapter has": first.levels.RemoveAt(first.levels.Count - 1); break;
        }

        // The lookups accept what the whole world uses: the scenes "room" and "hall", the one icon
        // path, and an entry whose id is not "nowhere".
        return new()
        {
            Kinds = [typeof(Lamp), typeof(Bulb), typeof(Fuse)],
            Operations = [typeof(Lamp).GetMethod(nameof(Lamp.Switch))!, typeof(Lamp).GetMethod(nameof(Lamp.Dim))!],
            Modes = [typeof(Lamp).GetField(nameof(Lamp.shade))!],
            Types = constants,
            Roots = [("room", room), ("hall", hall)],
            Chapters = [monday],
            LevelIds = levels,
            SceneExists = scene => scene is "room" or "hall",
            ResourceExists = path => path == Names.IconPath,
            EntryResolves = entry => entry.id != "nowhere",
            ExemptKinds = exemptKinds,
            ExemptOperations = exemptOperations,
            ExemptModes = exemptModes,
        };
    }

    /// <summary>A first run of one entry of each type, then a branch to one of two more runs.</summary>
    static ChapterGraph Monday(out LevelsNode first)
    {
        var monday = new ChapterGraph { Name = "monday" };
        first = monday.Add(new LevelsNode());
        // The keys all differ, and the checkpoint has to stay last, since two breakages reach for
        // the last entry.
        first.levels.AddRange(
        [
            new() { type = LevelType.LevelDesigner, id = "pour", checkPointId = "designed" },
            new() { type = LevelType.CustomLevel, id = "stamp", checkPointId = "level" },
            new() { type = LevelType.CustomView, id = "diary", checkPointId = "view" },
            new() { type = LevelType.CustomScene, scene = "hall", checkPointId = "scene" },
            new() { type = LevelType.CheckPoint, checkPointId = "checkpoint" },
        ]);
        var branch = monday.Add(new BranchNode());
        first.Connect(nameof(LevelsNode.complete), branch, ChapterGraph.StartPort);
        // Both outcomes are connected, so no node of the whole graph is out of reach.
        branch.Connect(nameof(BranchNode.conditionTrue), monday.Add(new LevelsNode()), ChapterGraph.StartPort);
        branch.Connect(nameof(BranchNode.conditionFalse), monday.Add(new LevelsNode()), ChapterGraph.StartPort);
        return monday;
    }

    enum Shade { Warm, Cold }

    sealed class Lamp
    {
        public Shade shade;
        public string nextScene = "";
        public Bulb bulb = null!;
        /// <summary>
        /// Stays null in the whole world without a fault: it is declared nullable, and bulb is not.
        /// </summary>
        public Bulb? spare = null;
        public Action? onPress;

        /// <summary>Reaches the operation through a call, as a scene's bindings mostly do.</summary>
        public void Press() => Switch();

        [BoundInScenes]
        public void Switch() { }

        /// <summary>
        /// Nothing calls this, so the whole world needs its exemption.
        /// </summary>
        [BoundInScenes]
        public void Dim() { }
    }

    sealed class Bulb;

    sealed class Fuse;

    /// <summary>
    /// Both values are known to the lookups in World, so this class adds no fault.
    /// </summary>
    static class Names
    {
        public const string HallScene = "hall", IconPath = "icons/lamp";
    }

    /// <summary>
    /// Joins Names in one breakage; its scene is one that SceneExists turns down.
    /// </summary>
    static class WrongScene
    {
        public const string NextScene = "attic";
    }

    /// <summary>
    /// The same for a resource: ResourceExists accepts just the path in Names, so this one must be
    /// reported.
    /// </summary>
    static class WrongPath
    {
        public const string IconPath = "icons/fuse";
    }
}
