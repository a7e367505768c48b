/*
 * Builds the models of the dog and the cat. Animal makes what they share, which is the trunk,
 * legs, collar, skull and eyes, and hands back a pet that is not yet on its root. Dog and Cat then
 * add ears, tail, tongue and markings, and attach the pet last, when the joints that Pet.Animate
 * turns are all there. Pivots are placed where a part should swing, with its shapes set off from
 * them.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>Builds the pets. As with people, +z is ahead inside the rig; the trunk pivots at the rump.</summary>
static class PetModels
{
    public static Pet Dog(Color fur)
    {
        var (root, pet) = Animal("Dog", fur, Red1, cat: false);
        // The skull is found by the name that Animal gives it, so the two must match.
        var (head, patch) = (pet.Head.Piece("Skull"), Color.Lerp(fur, Wood3, 0.7f));
        head.Box(Cream, new(0, -0.065f, 0.16f), new(0.2f, 0.135f, 0.17f), 0.066f);
        head.Bead(Ink, new(0, -0.022f, 0.243f), new(0.075f, 0.052f, 0.05f));
        head.Shape(FaceShapes.Mouth(1, 0), Ink, new(0, -0.078f, 0.247f)).Scaled(0.6f).NoShadow();
        head.Bead(Cream, new(0, 0.05f, 0.14f), new(0.06f, 0.22f, 0.06f)).Turn(x: -14);
        for (int i = 0; i < 2; i++)
        {
            // The pivot is at the top of the ear and the egg hangs 0.1 below it, so that turning
            // it makes the ear flap.
            pet.Ears[i] = head.Group("Ear", new((i * 2 - 1) * 0.165f, 0.13f, 0));
            pet.Ears[i].Egg(patch, new((i * 2 - 1) * 0.025f, -0.1f, 0), new(0.1f, 0.26f, 0.16f));
        }
        pet.Trunk.Egg(patch, new(0.02f, 0.085f, 0.04f), new(0.22f, 0.12f, 0.2f)).NoShadow();
        pet.Tail.Pill(fur, default, new(0, 0.13f, 0), 0.065f);
        pet.Tail.Bead(Cream, new(0, 0.16f, 0), new(0.078f, 0.11f, 0.078f));
        pet.Tongue = head.Bead(Pink1, new(0, -0.125f, 0.235f), new(0.06f, 0.085f, 0.03f)).Turn(x: -18);
        return root.Owner.Add(pet);
    }

    public static Pet Cat(Color fur)
    {
        var (root, pet) = Animal("Cat", fur, Teal1, cat: true);
        var (head, stripe) = (pet.Head.Piece("Skull"), Color.Lerp(fur, Ink, 0.3f));
        head.Bead(Pink1, new(0, -0.035f, 0.178f), new(0.045f, 0.032f, 0.03f));
        for (int i = 0; i < 2; i++)
        {
            float side = i * 2 - 1;
            head.Bead(Paper, new(side * 0.037f, -0.066f, 0.152f), new(0.092f, 0.068f, 0.06f));
            // Two groups, because Animate sets the turn of the inner one each frame. The outer one
            // keeps the fixed slant of 20 degrees, which would otherwise be lost.
            pet.Ears[i] = head.Group("Ear Root", new(side * 0.115f, 0.115f, 0.01f)).Turn(z: side * -20).Group("Ear");
            pet.Ears[i].Cone(fur, new(0, 0.06f, 0), 0.17f, 0.18f).Scaled(new Vector3(1, 1, 0.6f));
            pet.Ears[i].Cone(Pink0, new(0, 0.06f, 0.022f), 0.1f, 0.12f).Scaled(new Vector3(1, 1, 0.5f)).Turn(x: -8).NoShadow();
            // Two whiskers a side, at -1 and 1, fanned out by 10 degrees.
            for (int whisker = -1; whisker <= 1; whisker += 2)
                head.Slab(Paper, new(side * 0.17f, whisker * 0.016f - 0.06f, 0.14f), new(0.15f, 0.007f, 0.007f))
                    .Turn(z: side * whisker * 10).Unlit();
        }
        // Three stripes on the brow and three along the back, at 0.005, 0.08 and 0.155 from the
        // rump.
        for (int i = -1; i <= 1; i++)
        {
            head.Bead(stripe, new(i * 0.05f, 0.125f, 0.102f), new(0.028f, 0.1f, 0.03f)).Turn(x: -48);
            pet.Trunk.Bead(stripe, new(0, 0.06f, 0.08f + i * 0.075f), new(0.255f, 0.16f, 0.05f));
        }
        pet.Tail.Pill(fur, default, new(0, 0.2f, -0.02f), 0.06f);
        // Starts where the first length of tail ends, so the two read as one bent tail.
        pet.Tail.Pill(stripe, new(0, 0.2f, -0.02f), new(0.04f, 0.3f, 0.03f), 0.064f);
        pet.Tongue = head.Bead(Pink1, new(0, -0.103f, 0.16f), new(0.04f, 0.045f, 0.025f));
        return root.Owner.Add(pet);
    }

    static (Transform Root, Pet Pet) Animal(string name, Color fur, Color collar, bool cat)
    {
        var root = Model.New(name);
        // Different phases keep a dog and a cat from moving in step with each other.
        var pet = new Pet { IsCat = cat, Phase = cat ? 1.7f : 0.4f };
        float width = cat ? 0.25f : 0.28f;
        var socks = cat ? Paper : Cream;
        // Pet.Animate sets this position again each frame from RumpHeight and the same -0.13, so a
        // change here must be made there as well.
        pet.Trunk = root.Group("Rig").Turn(y: 180).Group("Trunk", new(0, Pet.RumpHeight, -0.13f));
        pet.Trunk.Box(fur, new(0, 0, 0.12f), new(width, width, 0.48f), width / 2);
        pet.Trunk.Bead(socks, new(0, -0.025f, 0.285f), new(0.18f, 0.2f, 0.17f));
        pet.Tail = pet.Trunk.Group("Tail", new(0, 0.06f, -0.08f));
        for (int i = 0; i < 4; i++)
        {
            // Follows the order of Pet.Legs: odd numbers are on the right and the first two are in
            // front. The joint is 0.27 - 0.05 = 0.22 above the floor and the sock reaches about
            // 0.22 below it, so the paws just touch the ground.
            var leg = pet.Legs[i] = pet.Trunk.Group("Leg", new((i % 2 * 2 - 1) * (i < 2 ? 0.075f : 0.1f), -0.05f, i < 2 ? 0.25f : 0));
            leg.Limb(fur, 0.16f, 0.095f);
            leg.Bead(socks, new(0, -0.18f, 0.015f), new(0.105f, 0.085f, 0.125f));
        }

        pet.Head = pet.Trunk.Group("Head", new(0, 0.1f, 0.29f));
        pet.Collar = pet.Head.Group("Collar");
        pet.Collar.Ring(collar, new(0, -0.005f, 0), 0.27f).Turn(x: 18).NoShadow();
        pet.Collar.Bead(Gold, new(0, -0.075f, 0.13f), new(0.06f, 0.06f, 0.03f));
        var skull = pet.Head.Group("Skull", new(0, 0.14f, 0.04f));
        skull.Box(fur, default, new(0.38f, 0.32f, 0.32f), 0.15f);
        pet.Mouth = skull.Group("Mouth", new(0, -0.12f, 0.22f));
        for (int i = 0; i < 2; i++)
        {
            // The socket holds the slant of the eye, which leaves the open and shut eyes inside it
            // free to be turned or hidden by Animate.
            var socket = skull.Group("Eye", new((i * 2 - 1) * 0.088f, 0.03f, 0.151f)).Turn(-8, (i * 2 - 1) * 19);
            // Turned about, so that negative z is outwards here. Each disc below lies 0.005 in
            // front of the last, which keeps them from sharing a plane.
            var open = pet.OpenEyes[i] = socket.Group("Open").Turn(y: 180);
            open.Dot(cat ? Yellow0 : Paper, default, 0.092f, 0.104f).Unlit();
            open.Dot(Ink, new((i * 2 - 1) * 0.004f, 0, -0.005f), 0.072f, 0.086f);
            // Not mirrored like the pupil: the glint sits on the same side in both eyes, as from a
            // single light.
            open.Dot(White, new(-0.012f, 0.018f, -0.01f), 0.028f).Unlit();
            // A mouth's curve serves as the closed lid, and Animate turns it upside down for a
            // happy pet.
            pet.ShutEyes[i] = socket.Shape(FaceShapes.Mouth(1, 0), Ink, new(0, 0, 0.005f)).Scaled(new Vector3(0.5f, 0.9f, 1)).NoShadow();
        }
        return (root, pet);
    }
}
