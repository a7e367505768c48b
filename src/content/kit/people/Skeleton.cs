/*
 * Builds the joints of a person as a tree, with the chest and legs under the hips and the head and
 * arms under the chest, and then covers them with a face, hair and clothes. The order matters: the
 * clothes are given the person and need its joints, and the night clothes can only be hidden once
 * they exist. Poses later move these same joints.
 */
namespace Pellan.Content;

/// <summary>Builds a person's joints. The rig inside is turned about, so that poses and clothes can take +z as ahead.</summary>
static class Skeleton
{
    /// <summary>
    /// Together 0.5, which leaves the foot joint 0.08 above the floor when the hips are at
    /// Person.HipHeight.
    /// </summary>
    public const float Thigh = 0.25f, Shin = 0.25f;

    public static Person Build(string name, Looks looks)
    {
        var root = Model.New(name);
        var girth = new Vector3(looks.Girth, 1, looks.Girth);
        // Depends only on the letters of the name, so a person gets the same phase each time. "Bo"
        // gives (66 + 111) * 37 = 6549, then 549, then about 5.66; the range is 0 to 10.3.
        var person = new Person { Phase = name.Sum(letter => letter * 37) % 1000 / 97f };
        person.Hips = root.Group("Rig").Turn(y: 180).Group("Hips", new(0, Person.HipHeight, 0));
        person.Chest = person.Hips.Group("Chest");
        person.Head = person.Chest.Group("Head", new(0, 0.62f, 0.015f * looks.Girth));
        person.Overhead = person.Chest.Group("Overhead", new(0, 1.22f, 0));
        person.LeftArm = MakeArm(person.Chest, "Left", -1, looks.Skin, girth);
        person.RightArm = MakeArm(person.Chest, "Right", 1, looks.Skin, girth);
        person.LeftLeg = MakeLeg(person.Hips, "Left", -1, looks.Girth);
        person.RightLeg = MakeLeg(person.Hips, "Right", 1, looks.Girth);

        var skull = person.Head.Group("Skull", new(0, 0.15f, 0));
        person.Face = new Face(skull, looks);
        Hair.Grow(skull, looks);
        Clothes.Dress(person, looks, person.DayClothes);
        if (looks.OwnsPyjamas)
        {
            var cloth = Color.Hex(0xA58BFA);
            // A second full set of clothes on the same joints, kept in its own list so that
            // InPyjamas can swap the two.
            Clothes.Dress(
                person, looks with { Outfit = Outfit.Pyjamas, Top = cloth, Bottom = cloth, Shoes = Palette.Pink0 }, person.NightClothes);
            // Not redundant: the setter is what hides the night clothes just made.
            person.InPyjamas = false;
        }
        return root.Owner.Add(person);
    }

    static Arm MakeArm(Transform chest, string name, float side, Color skin, Vector3 girth)
    {
        var down = new Vector3(0, -Arm.BoneLength, 0);
        // Bulk is the girth beyond the usual, so it is 0 for a girth of 1.
        var arm = new Arm { Side = side, Bulk = girth.X - 1 };
        arm.Shoulder = chest.Group(name + "Shoulder", new(side * (0.2f * girth.X - 0.005f), 0.4f, 0.015f * girth.Z));
        arm.Elbow = arm.Shoulder.Group(name + "Elbow", down);
        arm.Hand = arm.Elbow.Group(name + "Hand", down);
        arm.Grip = arm.Hand.Group(name + "Grip");
        arm.UpperSleeve = arm.Shoulder.Group("Sleeve");
        arm.LowerSleeve = arm.Elbow.Group("Sleeve");
        arm.Hand.Ball(skin, new(0, -0.015f, 0), 0.135f).NoShadow();
        arm.Hand.Bead(skin, new(-side * 0.03f, -0.01f, 0.055f), new(0.055f));
        // Stays hidden until Person.Animate shows it for Pose.Point.
        arm.Finger = arm.Hand.Pill(skin, new(0, -0.05f, 0.02f), new(0, -0.14f, 0.02f), 0.045f).Hidden();
        return arm;
    }

    static Leg MakeLeg(Transform hips, string name, float side, float girth)
    {
        var leg = new Leg { Side = side, Hip = hips.Group(name + "Hip", new(side * 0.1f * girth, 0, 0)) };
        leg.Knee = leg.Hip.Group(name + "Knee", new(0, -Thigh, 0));
        leg.Foot = leg.Knee.Group(name + "Foot", new(0, -Shin, 0));
        return leg;
    }
}
