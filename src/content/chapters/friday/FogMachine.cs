namespace Pellan.Content;

/// <summary>Vantha's own work, and what comes out of it.</summary>
public static class FogMachine
{
    /// <summary>0.5 high. Piece: "Funnel", where the fog leaves.</summary>
    public static Transform Build()
    {
        var machine = Model.New("Fog Machine");
        machine.Box(Palette.Pink1, new(0, 0.14f, 0), new(0.5f, 0.28f, 0.3f), 0.06f);
        machine.Lettering("FOG-O-MATIC", new(0, 0.19f, -0.152f), 0.056f, Palette.White);
        for (int i = 0; i < 3; i++)
            machine.Dot(Palette.Bright(i + 1), new(i * 0.1f - 0.1f, 0.09f, -0.152f), 0.055f);
        machine.Lathe(Shapes.Taper, Palette.Gold, new(0.1f, 0.37f, 0), 0.19f, 0.2f);
        machine.Bead(Palette.Red1, new(-0.13f, 0.28f, 0), new(0.13f, 0.09f, 0.13f));
        machine.Group("Funnel", new(0.1f, 0.5f, 0));
        return machine;
    }

    /// <summary>Billows out from a time on, into a bank that is chest high on the left and hides a seated Boss on the right.</summary>
    public static TimelineBuilder Fog(this TimelineBuilder t, double time, Transform bank)
    {
        Vector3[] billows =
        [
            new(0, 0.55f, 0), new(-0.5f, 0.5f, -0.1f), new(0.5f, 0.6f, -0.1f), new(0.6f, 1.1f, 0.15f), new(-1, 0.55f, 0),
            new(1.05f, 0.95f, 0), new(-0.25f, 0.15f, -0.4f), new(0.35f, 0.15f, -0.4f), new(-0.85f, 0.1f, -0.35f), new(0.95f, 0.3f, -0.35f),
            new(-1.45f, 0.3f, -0.1f), new(1.5f, 0.4f, -0.1f),
        ];
        foreach (var (index, place) in billows.Index())
        {
            var billow = bank.Group("Billow", place).Hidden();
            var cloud = billow.Group("Cloud").Bobs(0, 0.04f, 1 + index % 3 * 0.3f);
            var tint = Color.Lerp(Palette.White, Palette.Purple0, (1 - place.Y) * 0.75f + index % 2 * 0.15f);
            foreach (var (x, y, size) in ((float, float, float)[])[(0, 0.04f, 0.72f), (-0.32f, -0.1f, 0.5f), (0.32f, -0.06f, 0.54f)])
                cloud.Lathe(Shapes.Hoops[^1], tint, new(x, y, index * -0.003f), size / 0.82f).Turn(x: -90).Unlit();
            double start = time + index * 0.06;
            t.Show(start, billow).Size(billow, (start, 0.01f), (start + 0.45, 1, Ease.Overshoot));
        }
        return t;
    }
}
