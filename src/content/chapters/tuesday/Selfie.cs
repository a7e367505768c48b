/*
 * Builds the two sides of a small printed page out of thin flat shapes. Front and Back both start
 * from Page, which lays down the paper, the backdrop and a bare face, and hands back a squashed
 * ink group for the caller to draw on. Both end by making the whole page unlit. A more negative z
 * lies nearer the camera.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>The Boss's vital document: a page of 0.44 by 0.56 that is centred on its origin and faces the camera.</summary>
static class Selfie
{
    public static readonly ParticleStyle Pages = ParticleStyle.Confetti with { Colors = [White], Size = 0.24f, Burst = 9 };

    static readonly Color Skin = Color.Hex(0xFABFA0);

    /// <summary>In sunglasses, pouting.</summary>
    public static Transform Front()
    {
        var page = Page(out var ink);
        ink.Slab(Red1, new(0, -0.2f, -0.06f), new(0.04f, 0.09f, 0.01f));
        ink.Slab(Ink, new(0, 0.045f, -0.2f), new(0.28f, 0.018f, 0.01f));
        foreach (float side in (float[])[-1, 1])
        {
            ink.Dot(Ink, new(side * 0.065f, 0.025f, -0.2f), 0.115f, 0.085f);
            // The tilt is the same on both sides but the heights are 0.088 and 0.112, so the brows
            // form one slanting line.
            ink.Slab(Grey2, new(side * 0.065f, 0.1f + side * 0.012f, -0.2f), new(0.08f, 0.02f, 0.01f)).Turn(z: 10);
            ink.Dot(White, new(side * 0.045f, -0.05f, -0.2f), 0.105f, 0.042f).Turn(z: side * -12);
            ink.Dot(Red1, new(0, -0.098f + side * 0.013f, -0.22f), 0.065f, 0.032f);
        }
        ink.Shape(Shapes.Heart, Red1, new(0.135f, 0.2f, -0.1f)).Scaled(0.075f);
        return page.Unlit();
    }

    /// <summary>The back of his head.</summary>
    public static Transform Back()
    {
        var page = Page(out var ink);
        // The squared term curves the row: the heights run -0.011, -0.059, -0.075, -0.059, -0.011,
        // which hides the face underneath.
        for (int i = -2; i <= 2; i++)
            ink.Dot(White, new(i * 0.06f, -0.075f + i * i * 0.016f, -0.2f), 0.1f, 0.12f);
        ink.Star(White, new(0.06f, 0.1f, -0.2f), 0.07f);
        return page.Unlit();
    }

    static Transform Page(out Transform ink)
    {
        var page = Model.New("Selfie");
        page.Slab(White, default, new(0.44f, 0.56f, 0.004f));
        // Depth is squashed to a twenty-fifth, so a layer at z -0.2 sits just 0.008 in front of
        // the group and the page stays flat.
        ink = page.Group("Ink", new(0, 0, -0.003f)).Scaled(new Vector3(1, 1, 0.04f));
        ink.Slab(Purple1, default, new(0.38f, 0.5f, 0.01f));
        ink.Slab(Navy, new(0, -0.215f, -0.02f), new(0.34f, 0.07f, 0.01f));
        ink.Dot(Navy, new(0, -0.18f, -0.02f), 0.34f, 0.14f);
        ink.Dot(White, new(0, 0.03f, -0.06f), 0.36f, 0.13f);
        ink.Dot(Skin, new(0, 0.015f, -0.12f), 0.3f, 0.31f);
        return page;
    }
}
