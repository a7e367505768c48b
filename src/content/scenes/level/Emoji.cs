namespace Pellan.Content;

/// <summary>The beaming face that pops up, in a shower of confetti, when a level is complete.</summary>
public static class Emoji
{
    public const string ResourcePath = "Effects/Emoji";

    public static Transform Build()
    {
        var root = Model.New("Emoji");
        var face = root.Group("Place", new(0, 0.28f, 0)).Scaled(0.76f).Group("Face");
        face.Ball(Palette.Yellow1, Vector3.Zero, 1.3f);
        face.Cylinder(Palette.White, default, 1.42f, 0.05f).Turn(x: 90).Unlit();
        var features = face.Group("Features", new(0, 0, -0.75f)).Turn(y: 180);
        var mouth = features.Group("Mouth", new(0, -0.12f, 0)).Scaled(new Vector3(4.8f, 3.6f, 1));
        mouth.Shape(FaceShapes.Mouth(1, 1), Palette.Red3);
        mouth.Shape(FaceShapes.Teeth(1, 1), Palette.White, new(0, 0, 0.02f));
        features.Dot(Palette.Pink1, new(0, -0.36f, 0.03f), 0.3f, 0.14f).Turn(y: 180);
        foreach (float side in (float[])[-1, 1])
        {
            features.Shape(FaceShapes.Mouth(-1, 0), Palette.Red3, new(side * 0.24f, 0.2f, 0)).Scaled(new Vector3(1.8f, 3.4f, 1));
            features.Dot(Palette.Clay, new(side * 0.48f, 0.02f, 0), 0.17f, 0.12f).Turn(y: 180);
        }
        features.Unlit();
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
