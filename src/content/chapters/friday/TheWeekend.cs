using static Pellan.Game.ActionTapSwipePress;

namespace Pellan.Content;

/// <summary>The epilogue, in the flat as the player has furnished it, with the pet that the player took in.</summary>
public static class TheWeekend
{
    const float Cuddle = 2;

    /// <summary>Where the home keeps the pet.</summary>
    static readonly Vector3 PetPlace = new(0.5f, 0.4f, 0.65f);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.Home, new Viewpoint(new(0.05f, 1.9f, -3.6f), new(0.05f, 1.05f, 0.6f), FieldOfView: 50))
            .Todo("Do absolutely nothing", "See you on Monday!");
        var player = level.Add(Cast.PlayerInPyjamas().With(Mood.Pleased, Pose.Stretch), new Spot(-0.42f, 0, 0.45f, -15));
        var pet = level.Stage.Group("Pet Place", PetPlace);
        var phone = player.Hold(Props.Smartphone(Palette.Red1)).Hidden();

        var fuss = level.Timeline("Fuss", Cuddle);
        for (float time = 0.05f; time < Cuddle; time += 0.5f)
            fuss.Burst(time, Effects.HeartStyle, pet).Sound(time, Sounds.Sparkle);
        var stroking = new ActionTapSwipePress
        {
            gameMechanic = GameMechanic.Swipe,
            activeTimeline = fuss,
            fillImage = level.Gauge(Palette.Pink1),
        };

        level.Step()
            .Play("Saturday", t => t.Look(0, player).Rest(0.6)
                .Say(player, "Saturday. No forms. No coffee. No Boss.")
                .Pose(t.End, player, Pose.Stand, Mood.Happy).Look(t.End, player, pet))
            .Do(stroking, "Stroking").Hint(Gesture.Rub, "Make a fuss of your pet", pet).Showing(stroking.fillImage)
            .Play("The Call", t => t.Sound(0.2, Sounds.Alarm).Mood(0.4, player, Mood.Shocked).Look(0.4, player)
                .Show(1, phone).Rest(0.1)
                .Say(player, "Hello?", Mood.Worried, Pose.Phone)
                .Sound(t.End, Sounds.Grumble).Shake(t.End, level.Camera)
                .Say(player, "...Two sugars. On my way, Boss.", Mood.Bored));
        return level.Build();
    }
}
