namespace Pellan.Content;

/// <summary>The cover between scenes: coloured sheets that sweep in from the right and on out to the left.</summary>
public static class TransitionView
{
    /// <summary>Builds the canvas that <c>PellanConfig.transitionUi</c> takes as its template. Its one child is the view.</summary>
    public static Canvas Build()
    {
        var canvas = Ui.Canvas("Transition", DrawOrder.Transition);
        var view = canvas.Backdrop(Color.Clear).Named("TransitionView");
        RectTransform[] sheets = [Sheet(view, Palette.Yellow1), Sheet(view, Palette.Pink1), Sheet(view, Palette.Purple1)];

        var badge = sheets[^1].Panel("Badge").Sized(180, 180).Center(0, 50);
        badge.Shadow();
        badge.Plate(Palette.White);
        badge.Icon(Icons.Coffee, 116);
        sheets[^1].Title("PELLAN", 56, outline: Palette.Purple3).Center(0, -96);

        view.Owner.Add(new SweepAnimation { sheets = sheets, showSeconds = 0.32f, hideSeconds = 0.36f });
        view.AsView();
        return canvas.Require<Canvas>();
    }

    static RectTransform Sheet(Component view, Color color)
    {
        var sheet = view.Panel("Sheet");
        sheet.Plate(color, SweepAnimation.Overhang).Stretch(-SweepAnimation.Overhang, 0, -SweepAnimation.Overhang, 0);
        return sheet;
    }

    /// <summary>The sheets arrive one after another and leave in the opposite order.</summary>
    sealed class SweepAnimation : RealTimeAnimation
    {
        /// <summary>How far a sheet's rounded ends reach beyond the screen.</summary>
        public const float Overhang = 120;

        const float Stagger = 0.14f;

        public RectTransform[] sheets = [];

        float Travel => Require<RectTransform>().Size.X + Overhang;

        protected override void PoseEntering(float progress)
        {
            for (int i = 0; i < sheets.Length; i++)
                sheets[i].AnchoredPosition = new(Travel * (1 - Staggered(progress, i)), 0);
        }

        protected override void PoseLeaving(float progress)
        {
            for (int i = 0; i < sheets.Length; i++)
                sheets[i].AnchoredPosition = new(-Travel * Staggered(progress, sheets.Length - 1 - i), 0);
        }

        float Staggered(float progress, int turn) => Maths.SmoothStep((progress - turn * Stagger) / (1 - (sheets.Length - 1) * Stagger));
    }
}
