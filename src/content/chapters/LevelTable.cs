namespace Pellan.Content;

/// <summary>Every level, by the id that analytics and the command line know it by.</summary>
public static class LevelTable
{
    static readonly Dictionary<string, Func<LevelBuilder, LevelDesigner>> Builders = new()
    {
        // Monday
        ["wake_up"] = WakeUp.Build,
        ["pour_the_coffee"] = PourTheCoffee.Build,
        ["stamp_the_forms"] = StampTheForms.Build,

        // Tuesday

        // Wednesday

        // Thursday

        // Friday
    };

    public static IReadOnlyCollection<string> Ids => Builders.Keys;

    public static void Register()
    {
        foreach (var (id, build) in Builders)
            Resources.Register(PathOf(id), () => build(new LevelBuilder(id)));
    }

    public static LevelTemplate Template(string id) => new(id, () => Resources.Load<LevelDesigner>(PathOf(id)));

    static string PathOf(string id) => $"Levels/{id}";
}
