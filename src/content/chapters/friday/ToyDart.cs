namespace Pellan.Content;

/// <summary>The player's rubber darts. One of them rides on the Boss's head all Friday, and teaches him the player's name.</summary>
public static class ToyDart
{
    /// <summary>Stands on its sucker, 0.3 high.</summary>
    public static Transform Build()
    {
        var dart = Model.New("Toy Dart");
        dart.Cone(Palette.Red1, new(0, 0.02f, 0), 0.13f, 0.07f);
        dart.Cylinder(Palette.Yellow1, new(0, 0.16f, 0), 0.035f, 0.28f);
        dart.Slab(Palette.Red1, new(0, 0.25f, 0), new(0.13f, 0.1f, 0.012f));
        dart.Slab(Palette.Red1, new(0, 0.25f, 0), new(0.012f, 0.1f, 0.13f));
        return dart.NoShadow();
    }

    /// <summary>Piece: "Name Tag".</summary>
    public static Transform Labelled()
    {
        var dart = Build();
        var tag = dart.Group("Name Tag", new(0, 0.135f, -0.025f));
        tag.Slab(Palette.Paper, default, new(0.17f, 0.085f, 0.004f)).Unlit();
        tag.Lettering("SAM", new(0, 0, -0.004f), 0.062f, Palette.Blue2);
        return dart;
    }

    /// <summary>Sticks one on, and answers it.</summary>
    public static Transform StickOn(Person victim) => victim.Head.Put(Labelled(), new Vector3(0.11f, 0.385f, 0.1f)).Turn(-18, 180, 26);

    public static Person StruckBoss()
    {
        var boss = Cast.Boss();
        StickOn(boss);
        return boss;
    }
}
