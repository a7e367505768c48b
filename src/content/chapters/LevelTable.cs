namespace Pellan.Content;

/// <summary>Every level, by the id that analytics and the command line know it by.</summary>
public static class LevelTable
{
    static readonly Dictionary<string, Func<LevelBuilder, LevelDesigner>> Builders = new()
    {
        // Monday
        ["wake_up"] = WakeUp.Build,
        ["meet_the_boss"] = MeetTheBoss.Build,
        ["pour_the_coffee"] = PourTheCoffee.Build,
        ["stamp_the_forms"] = StampTheForms.Build,

        // Tuesday
        ["log_in"] = LogIn.Build,
        ["clear_the_inbox"] = ClearTheInbox.Build,
        ["rewire_the_printer"] = RewireThePrinter.Build,
        ["paper_toss"] = PaperToss.Build,
        ["the_stray"] = TheStray.Build,

        // Wednesday
        ["vantha_writes"] = VanthaWrites.Build,
        ["paint_the_sign"] = PaintTheSign.Build,
        ["sort_the_binders"] = SortTheBinders.Build,
        ["gloat"] = AfterTheMatch.Gloat,
        ["sulk"] = AfterTheMatch.Sulk,

        // Thursday
        ["tidy_the_desk"] = TidyTheDesk.Build,
        ["carry_the_cake"] = CarryTheCake.Build,
        ["hoist_the_banner"] = HoistTheBanner.Build,
        ["catch_the_lift"] = CatchTheLift.Build,

        // Friday
        ["darts_with_vantha"] = DartsWithVantha.Build,
        ["the_boss_safe"] = TheBossSafe.Build,
        ["the_big_pitch"] = TheBigPitch.Build,
        ["the_party"] = TheParty.Build,
        ["ending_partners"] = Endings.Partners,
        ["ending_corner_office"] = Endings.Alone,
        ["the_weekend"] = TheWeekend.Build,
    };

    /// <summary>
    /// The levels that have creatives, each with the number of shots of every variation, the default first. It is known without
    /// building a level, so the command line can refuse what a level lacks before anything opens; the tests hold it to the builds.
    /// </summary>
    static readonly Dictionary<string, int[]> Creatives = new()
    {
        ["stamp_the_forms"] = StampTheFormsCreatives.ShotsPerVariation,
    };

    public static IReadOnlyCollection<string> Ids => Builders.Keys;

    public static IReadOnlyCollection<string> WithCreatives => Creatives.Keys;

    /// <summary>How many shots each variation of the level's creatives has, in order; null for a level without creatives.</summary>
    public static IReadOnlyList<int>? CreativesOf(string id) => Creatives.GetValueOrDefault(id);

    public static void Register()
    {
        foreach (var (id, build) in Builders)
            Resources.Register(PathOf(id), () => build(new LevelBuilder(id)));
    }

    public static LevelTemplate Template(string id) => new(id, () => Resources.Load<LevelDesigner>(PathOf(id)));

    public static string PathOf(string id) => $"Levels/{id}";
}
