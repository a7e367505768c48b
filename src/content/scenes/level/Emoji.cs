namespace Pellan.Content;

/// <summary>The beaming face that pops up, in a shower of confetti, when a level is complete.</summary>
public static class Emoji
{
    public const string ResourcePath = "Effects/Emoji";

    public static Transform Build()
    {
        var root = Model.New("Emoji");
        var face = root.Group("Face");
        face.Ball(Palette.Yellow1, Vector3.Zero, 1.3f);
        face.Egg(Palette.Red3, new(0, -0.2f, -0.52f), new(0.62f, 0.44f, 0.24f));
        face.Egg(Palette.Yellow1, new(0, -0.02f, -0.53f), new(0.78f, 0.3f, 0.28f));
        face.Egg(Palette.Pink1, new(0, -0.32f, -0.58f), new(0.32f, 0.16f, 0.12f));
        foreach (float side in (float[])[-1, 1])
        {
            var brow = new Vector3(side * 0.23f, 0.25f, -0.62f);
            face.Pill(Palette.Red3, brow, brow + new Vector3(-0.1f, -0.11f, 0), 0.07f);
            face.Pill(Palette.Red3, brow, brow + new Vector3(0.1f, -0.11f, 0), 0.07f);
            face.Egg(Palette.Clay, new(side * 0.43f, -0.06f, -0.5f), new(0.2f, 0.14f, 0.06f));
        }
        face.NoShadow();

        var confetti = ParticleStyle.Confetti with { Spread = 110 };
        root.Group("Confetti").Scaled(2).Owner.Add(new ParticleSystem { Style = confetti, PlayOnEnable = true });
        root.Owner.Add(new AudioSource { Clip = Sounds.Success, PlaysOnEnable = true });
        root.Owner.Add(new ClipAnimation { playOnEnable = true }).Author().Size(face, (0, 0), (0.35, 1, Ease.Overshoot));
        face.Owner.Add(new ClipAnimation { playOnEnable = true, loops = true }).Author()
            .Turn(face, (0, new(0, 0, -10)), (0.5, new(0, 0, 10), Ease.InOut), (1, new(0, 0, -10), Ease.InOut));
        return root;
    }
}
