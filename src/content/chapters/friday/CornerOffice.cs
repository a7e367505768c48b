/*
 * Builds the sets of the corner office out of simple shapes: the office, the corridor before it
 * and a nameplate for a desk. Build makes two mirrored wings, and for each one Sunset, Frame and
 * Curtains fill a window whose origin is the middle of its sill. The sizes of the view are shared
 * constants, so the sky, the frame and the cloth change together. Animations find the curtains and
 * the door by the names given here, which must therefore stay as they are.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>The prize of the week, and the corridor that leads to it.</summary>
public static class CornerOffice
{
    public const float Corner = 2.7f;

    const float WallWidth = 6, ViewWidth = 2.6f, ViewHeight = 2.5f, Sill = 0.8f;

    static readonly Color Peach = Color.Hex(0xFFB184);

    /// <summary>Two walls of glass that meet behind the stage. Pieces: "Left Curtains" and "Right Curtains", both hidden.</summary>
    public static Transform Build()
    {
        var office = Model.New("Corner Office");
        var corner = office.Group("Corner", new(0, 0, Corner));
        var floor = corner.Group("Diagonal").Turn(y: 135).Group("Floor").Turn(x: 90);
        Room.Pave(floor, new(WallWidth), new(0.3f, 1.5f), [Wood0, Wood0.Lighter(0.15f), Wood0.Darker(0.05f)]);
        // The panelling stops at 0.7, which is 0.1 below the sill, so it does not rise into the
        // window.
        var decor = new Room(Color.Hex(0x8FD8D2), Color.Hex(0x4FB5B4), Wood0) { PanellingHeight = Sill - 0.1f };
        foreach (int side in (int[])[-1, 1])
        {
            // Both wings start at the corner and turn 45 degrees opposite ways, so the walls meet
            // at a right angle. Everything placed on a wing is multiplied by side, which mirrors
            // it.
            var wall = corner.Group("Wing").Turn(y: side * 45);
            decor.BuildWall(wall.Group("Wall", new(side * WallWidth / 2, 0, 0)), WallWidth);
            // Half the view plus 0.08 puts the near edge of the glass 0.08 from the corner, on
            // either wing.
            var window = wall.Group("Window", new(side * (ViewWidth / 2 + 0.08f), Sill, -0.01f));
            Sunset(window.Group("View"), withSun: side < 0);
            Frame(window);
            Curtains(window.Group(side < 0 ? "Left Curtains" : "Right Curtains", new(0, ViewHeight + 0.1f, -0.14f)).Hidden(), side);
        }
        corner.NoShadow();
        office.Stand(Props.RoundRug(Purple1.Lighter(0.4f), 3.1f), 0, 0, 0.1f);
        office.Stand(Props.Plant(Gold), -1.55f, 0, 0.5f).NoShadow();
        office.Stand(Props.FloorLamp(Yellow1), 1.65f, 0, 0.5f).NoShadow();
        return office;
    }

    /// <summary>Pieces: "Door", with its "Hinge".</summary>
    public static Transform Corridor()
    {
        var corridor = new Room(Color.Hex(0xCBE4FF), Color.Hex(0x8FB0EC), Wood1, Flooring.Tiles) { Striped = true }.Build("Corridor");
        corridor.Hang(Props.Door(Teal1), 0, 0).Slab(Yellow0, new(0, 1, -0.055f), new(0.95f, 2, 0.004f)).Unlit();
        var sign = corridor.Group("Sign", new(0, 2.42f, Room.Back - 0.04f));
        sign.Box(Gold, default, new(1.25f, 0.5f, 0.06f));
        sign.Lettering("THE CORNER\nOFFICE", new(0, 0, -0.035f), 0.16f, Yellow3);
        corridor.Stand(Props.Rug(Red1.Lighter(0.25f), 1.15f, 4.4f), 0, 0, -0.3f);
        foreach (int side in (int[])[-1, 1])
        {
            corridor.Stand(Props.TallPlant(Gold), side * 1.3f, 0, 1.65f).NoShadow();
            corridor.Star(Gold, new(side * 0.88f, 2.42f, Room.Back - 0.04f), 0.32f);
        }
        return corridor;
    }

    /// <summary>Stands on a desk.</summary>
    public static Transform Nameplate(string text, float width)
    {
        var plate = Model.New("Nameplate");
        plate.Box(Gold, new(0, width * 0.13f, 0), new(width, width * 0.26f, 0.05f), 0.015f);
        // Up to 8 characters keep the full size of 0.18 of the width. Longer texts shrink with
        // their length: 16 characters get 1.45 / 16, about 0.09.
        plate.Lettering(text, new(0, width * 0.13f, -0.03f), width * MathF.Min(0.18f, 1.45f / text.Length), Yellow3);
        return plate.NoShadow();
    }

    static void Sunset(Transform view, bool withSun)
    {
        const int Bands = 12, Towers = 9;
        for (int i = 0; i < Bands; i++)
        {
            // Runs from 0 in the lowest band to 1 in the highest. The second blend starts where
            // the first ends: at 0.6 its amount is 0.6 * 2.5 - 1.5 = 0, and at 1 it is 1.
            float height = i / (Bands - 1f);
            var sky = height < 0.6f
                ? Color.Lerp(Yellow1.Lighter(0.35f), Pink1, height / 0.6f)
                : Color.Lerp(Pink1, Purple1, height * 2.5f - 1.5f);
            view.Slab(sky, new(0, (i + 0.5f) * ViewHeight / Bands, 0), new(ViewWidth, ViewHeight / Bands, 0.002f));
        }
        if (withSun)
            view.Lathe(Shapes.Hoops[^1], Yellow0, new(0.3f, 1.15f, -0.003f), 0.9f).Turn(x: -90);
        for (int i = 0; i < Towers; i++)
        {
            // The remainder by 7 gives uneven heights from 0.5 to 1.22 without chance. With the
            // sun, tower 0 is 0.62 tall and tower 1 is 1.22; the other view starts from 4, so its
            // skyline differs.
            float x = ((i + 0.5f) / Towers - 0.5f) * ViewWidth, tall = 0.5f + (i * 5 + (withSun ? 1 : 4)) % 7 * 0.12f;
            view.Slab(Color.Lerp(Purple2, Purple1, i % 3 * 0.4f), new(x, tall / 2, -0.006f), new(ViewWidth / Towers, tall, 0.002f));
            // The lit windows sit left and right of the middle by turns. Sky, sun, towers and
            // windows each lie 0.003 nearer than the last, which keeps their order.
            for (int floor = 1; floor <= 3; floor++)
                view.Slab(Yellow0, new(x + (floor + i) % 2 * 0.1f - 0.05f, tall - floor * 0.13f, -0.009f), new(0.07f, 0.06f, 0.002f));
        }
        view.Unlit();
    }

    static void Frame(Transform window)
    {
        for (int i = -1; i <= 1; i++)
            window.Slab(Paper, new(i * ViewWidth / 2, ViewHeight / 2, -0.03f), new(i == 0 ? 0.05f : 0.12f, ViewHeight, 0.06f));
        window.Slab(Paper, new(0, ViewHeight, -0.03f), new(ViewWidth + 0.12f, 0.1f, 0.08f));
        window.Slab(Paper, new(0, 0, -0.06f), new(ViewWidth + 0.12f, 0.08f, 0.14f));
    }

    static void Curtains(Transform rail, int side)
    {
        for (int i = 0; i < 8; i++)
            rail.Dot(Peach, new((i / 7f - 0.5f) * (ViewWidth - 0.3f), -0.1f, -0.1f), 0.42f, 0.5f).Unlit();
        // The folds gather at the two sides and leave the middle of the view open, with the four
        // wider ones away from the corner.
        foreach (float along in (float[])[-1.14f, -0.96f, 0.62f, 0.82f, 1.02f, 1.22f])
        {
            // Cutting the product to a whole number makes neighbours alternate: 0.62 gives 3 and
            // is light, 0.82 gives 4 and is dark.
            var cloth = (int)(along * 5) % 2 == 0 ? Peach.Darker(0.08f) : Peach.Lighter(0.15f);
            rail.Cylinder(cloth, new(side * along, -ViewHeight / 2 - 0.1f, 0), 0.22f, ViewHeight + 0.2f).Unlit();
        }
    }
}
