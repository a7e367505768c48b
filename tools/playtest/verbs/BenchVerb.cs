/*
 * Measures the game in an offscreen view and prints the figures as a table and as JSON. Run first
 * replays the story for memory readings, then lets the bench measure play for the wanted names,
 * then load and rest for each place in turn. The figures are read back from bench.Rows by place
 * name, so a row is read only after its place has been measured. The verb fails last, once all is
 * printed, if a place left alone allocates.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Pellan.Desktop;

namespace Pellan.Playtesting;

sealed class BenchVerb() : Verb("bench", "Measure every level and scene. The last line is JSON, with the worst of each figure.")
{
    /// <summary>What a frame left alone may allocate, on average, in any one level or scene: nothing at all.</summary>
    const double QuietBytesAllowed = 0;

    static readonly Option<string[]> Only = Names("--only", "Only these levels, scenes and tours.");
    static readonly Option<int> Stories = Option("--stories", "How often to play the story first, to warm up and to watch the memory.", 3);

    /// <summary>
    /// The table's headings, its cells and the keys of the JSON all come from here, so an entry
    /// added or renamed changes both outputs.
    /// </summary>
    static readonly (string Name, Func<Figures, double> Of)[] Columns =
    [
        ("update_p99_ms", row => row.UpdateP99),
        ("quiet_bytes_per_frame", row => row.QuietBytes),
        ("play_bytes_median", row => row.MedianBytesInPlay),
        ("load_ms", row => row.Load),
        ("first_draw_ms", row => row.FirstDraw),
        ("draw_calls", row => row.DrawCalls),
        ("triangles", row => row.Triangles),
        ("frame_median_ms", row => row.FrameMedian),
    ];

    protected override Option[] Options => [Size, Only, Stories];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        // Interpolated numbers follow the current culture, and the table would have decimal commas
        // on some machines without this.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // An absent or empty --only wants everything; otherwise a name must match exactly, case
        // included.
        bool Wanted(string name) => given.GetValue(Only) is not { Length: > 0 } only || only.Contains(name);

        using var view = new OffscreenView();
        var bench = new Bench(view, options);
        Console.WriteLine($"{options.Width}x{options.Height} on {view.RendererName}, at {view.DefaultQuality} quality.");
        var memory = bench.MeasureMemory(given.GetValue(Stories));
        foreach (var (index, (resident, managed)) in memory.Index())
            Console.WriteLine($"After story {index + 1}: {resident:0} MB resident, {managed:0.0} MB of live objects.");

        // Made a list because it is walked again for the rows, the worst figures and the noisy
        // places. An empty one is refused below, since Max throws on an empty sequence.
        var places = Place.Screens().Concat(Place.Levels()).Where(place => Wanted(place.Name)).ToList();
        if (places.Count == 0)
            throw new PlaytestException("There is no such level or scene.");
        bench.MeasurePlay(Wanted);
        Console.WriteLine($"{"scene",-22}{string.Join("  ", Columns.Select(column => column.Name))}");
        foreach (var place in places)
        {
            bench.MeasureLoadAndRest(place);
            // A cell is padded to the width of its heading: 3.14159 under load_ms becomes 3.14
            // with three spaces before it.
            var cells = Columns.Select(column => $"{column.Of(bench.Rows[place.Name]):0.##}".PadLeft(column.Name.Length));
            Console.WriteLine($"{place.Name,-22}{string.Join("  ", cells)}");
        }

        var worst = Columns.ToDictionary(column => column.Name, column =>
            Math.Round(places.Max(place => column.Of(bench.Rows[place.Name])), 2));
        // With no reading there is nothing to take the maximum of, so the key is left out.
        if (memory.Count > 0)
            worst["resident_mb"] = Math.Round(memory.Max(reading => reading.Resident));
        Console.WriteLine(JsonSerializer.Serialize(worst));

        // The unrounded average is compared, so 0.004 bytes a frame fails although it is printed
        // as 0.
        var noisy = places.Where(place => bench.Rows[place.Name].QuietBytes > QuietBytesAllowed)
            .Select(place => $"{place.Name} ({bench.Rows[place.Name].QuietBytes:0.##})").ToList();
        if (noisy.Count > 0)
        {
            throw new PlaytestException(
                $"A frame left alone allocates, in bytes a frame: {string.Join(", ", noisy)}.");
        }
    }
}
