/*
 * Makes the big screen and the slides for both pitches. The constructor puts up the cover; each
 * public method then adds slides through Slide and returns them hidden, for the caller to show.
 * Slides are siblings on one canvas and later ones are drawn over earlier ones, so the order of
 * the calls decides what covers what.
 */
namespace Pellan.Content;

/// <summary>The meeting room's big screen and all that it shows. Each slide starts hidden, and covers the earlier ones.</summary>
public sealed class PitchDeck
{
    const int Columns = 6;

    readonly RectTransform _screen;

    public PitchDeck(Transform stage, Vector3 centre)
    {
        stage.Box(Palette.Grey3, centre + new Vector3(0, 0, 0.04f), new(2.5f, 1.4f, 0.06f));
        _screen = stage.WorldCanvas("Screen", centre, new(540, 292), 2.4f);
        var cover = _screen.Plate(Palette.Blue1, 8);
        cover.Title("MY BIG IDEA", 66, outline: Palette.Blue3).Center(0, 24);
        // The caption starts empty and is filled in when the component is enabled.
        cover.Owner.Add(new WrittenOn { caption = cover.Caption("", 28, Palette.Blue0).Center(0, -44) });
    }

    /// <summary>Says where the idea was written: on the way in, by whatever the player rides to work by now.</summary>
    sealed class WrittenOn : Component
    {
        public Label? caption;

        /// <summary>
        /// Reads the variable on enabling, not while the deck is built, so it shows the value of
        /// that moment. Missing variables, or any other car, give the bus.
        /// </summary>
        protected override void OnEnable()
        {
            if (caption != null)
                caption.Text = PellanRt.GetGlobalVariables()?.GetString(StoryVariables.Car) switch
                {
                    "hatchback" => "(written in the car park)",
                    "roadster" => "(written at the lights, roof down)",
                    _ => "(written on the bus)",
                };
        }
    }

    /// <summary>The idea, in three slides.</summary>
    public Image[] Idea()
    {
        var clips = Slide(Hue.Green, "PAPER CLIPS");
        clips.Icon(Icons.Clip, 110).Center(0, -30).Pops();
        var bigger = Slide(Hue.Orange, "BUT BIGGER");
        bigger.Icon(Icons.Clip, 60).Center(-140, -40);
        bigger.Icon(Icons.Arrow, 50).Center(-55, -40);
        bigger.Icon(Icons.Clip, 210).Center(100, -36).Pops();
        var pets = Slide(Hue.Blue, "FOR PETS!");
        foreach (var (side, portrait) in ((int, Sprite)[])[(-1, Portraits.Dog), (1, Portraits.Cat)])
            pets.Icon(portrait, 160).Center(side * 150, -40).Pops();
        pets.Icon(Icons.Clip, 190, Palette.Yellow1).Center(0, -40).Transform.Turn(z: -55);
        // In the order they were made, so showing them in turn lets each cover the last.
        return [clips, bigger, pets];
    }

    public Image Diary()
    {
        var diary = Slide(Hue.Red, "MY DIARY");
        diary.Icon(Portraits.Vantha, 150).Center(-160, -40);
        diary.Icon(Icons.Star, 56).Center(-100, 16);
        diary.Title("Vantha is\nSO cool.", 48, outline: Palette.Red3).Sized(300, 140).Center(90, -40);
        return diary;
    }

    /// <summary>A chart that climbs as a timeline of so many seconds plays. Its heading is the figure reached.</summary>
    public Image Chart(TimelineBuilder climb, float seconds, params (float Time, string Figure)[] figures)
    {
        var chart = Slide(Hue.Purple, "SALES: 0");
        // The slide is hidden by now, so inactive children must be included or the heading would
        // not be found.
        var heading = chart.GetInChildren<Label>(includeInactive: true)!;
        foreach (var (time, figure) in figures)
            climb.Cue(time, heading, $"SALES: {figure}", static (label, text) => label.Text = text);
        for (int i = 0; i < Columns; i++)
        {
            // The last column is red, the one before it green and the others yellow.
            var color = i == Columns - 1 ? Palette.Red1 : i == Columns - 2 ? Palette.Green1 : Palette.Yellow1;
            // Heights rise from 40 to 190 in steps of 30. The pivot on the bottom edge makes a
            // column grow upwards from its base.
            var column = chart.Plate(color, 6).Sized(64, 40 + i * 30).Pivoted(0.5f, 0).BottomLeft(75 + i * 78, 18);
            var stub = column.Transform.LocalScale = new Vector3(1, 0.06f, 1);
            // Columns rise one after another, each for 0.6 of its share: with 6 seconds, column 2
            // climbs from 2.0 to 2.6. The last is up shortly before the end.
            climb.Scale(column, (seconds * i / Columns, stub), (seconds * (i + 0.6f) / Columns, Vector3.One));
        }
        return chart;
    }

    public Image RivalsTitle()
    {
        var title = Slide(new(Palette.Pink1, Palette.Pink2, Palette.Pink3), "VANTHA PRESENTS");
        title.Title("VANTHA", 84, Palette.Yellow1, Palette.Pink3).Center(0, -50);
        return title;
    }

    /// <summary>
    /// Hidden first and faded when shown. The heading is the slide's first label, which Chart
    /// relies on to find it.
    /// </summary>
    Image Slide(Hue hue, string title)
    {
        var slide = _screen.Plate(hue.Face, 8).Hidden().Fades(0.1f);
        slide.Title(title, 50, outline: hue.Outline).Top(46);
        return slide;
    }
}
