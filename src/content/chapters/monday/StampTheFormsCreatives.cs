/*
 * Adds two variations to a level whose step is already written, each with its own props and two
 * camera shots. AddTo is the way in: it makes one CreativeBuilder and one end card, then hands
 * them to the methods that build the variations. The end card joins the step in Disabled mode, and
 * the Golden Stamp variation alone sets it to Active, so both places must hold the same action
 * object. The props start hidden, and a variation's actives or actor swap bring them in.
 */
using static Pellan.Game.LevelAction;

namespace Pellan.Content;

/// <summary>The creatives of <see cref="StampTheForms"/>: one played by a recorded hand, and one by a scripted hand.</summary>
static class StampTheFormsCreatives
{
    const float Seconds = 18;

    /// <summary>The shots of each variation below, in the order that they are added.</summary>
    public static readonly int[] ShotsPerVariation = [2, 2];

    /// <summary>Adds to the end of the level's step, so it is called once that is written.</summary>
    public static void AddTo(LevelBuilder level, Script step, Person player, Person boss, Transform stamp)
    {
        var creatives = new CreativeBuilder(level, focus: new(0, 1, 0.55f), Seconds);
        var endCard = EndCard(level);
        step.Do(endCard, "End Card");
        GoldenStamp(creatives, level, endCard, player, stamp);
        VanthasForms(creatives, level, boss);
    }

    static void GoldenStamp(CreativeBuilder creatives, LevelBuilder level, LevelAction endCard, Person player, Transform stamp)
    {
        var hat = player.Wear(Props.PartyHat()).Hidden();
        var trophy = level.Add(Props.Trophy(), OpenOffice.Desk.Moved(x: -0.55f, z: 0.3f)).Hidden();
        var turntable = trophy.Owner.Add<Export2DCharacterHelper>();
        var gold = Materials.Lit(Palette.Gold);
        // The swaps are listed from the mesh renderers found under the stamp at this moment, so a
        // part added to it afterwards would not turn gold.
        var t = creatives.Variation("Golden Stamp", new CreativeVariation
        {
            materialSwaps = [.. stamp.GetAllInChildren<MeshRenderer>()
                .Select(part => new MaterialSwap { renderer = part, swapMaterial = gold })],
            actionActivation = [new() { action = endCard, mode = ActionExecutionMode.Active }],
            actives = [hat.Owner, trophy.Owner],
        });
        creatives.ReplayTake(t).Burst(3.2, ParticleStyle.Sparkles, stamp);
        // Eight poses, 0.3 apart: the first at 4, the last at 4 + 7 * 0.3 = 6.1.
        for (int pose = 0; pose < 8; pose++)
            t.Cue(4 + pose * 0.3, turntable, static model => model.NextPose());

        // Two shots here and two in VanthasForms are what ShotsPerVariation states as [2, 2], so
        // adding or dropping one means changing that array too.
        creatives.Shot(t, "Swing", (shot, crane) =>
            shot.Turn(crane, (0, new(0, 16, 0)), (7, new(0, -14, 0), Ease.InOut), (10, default, Ease.InOut)));
        creatives.Shot(t, "Push In", (shot, crane) =>
            shot.Move(crane, (0, new(0, 0.25f, -0.9f)), (6.5, new(0, -0.25f, 0.6f), Ease.InOut), (8, default, Ease.InOut)));
    }

    static void VanthasForms(CreativeBuilder creatives, LevelBuilder level, Person boss)
    {
        var vantha = level.Add(Cast.Vantha().With(Mood.Smug, Pose.HandsOnHips));
        // Copies the boss's position and rotation as they are while the level is built, so the
        // boss must already be in place.
        vantha.Transform.Hidden().SetPose(boss.Transform.Position, boss.Transform.Rotation);
        // Red ink would not show on her fringe.
        var label = boss.Head.Piece("Mark").Slab(Palette.Paper, new(0, 0, 0.004f), new(0.28f, 0.1f, 0.002f)).Unlit().Hidden();
        var t = creatives.Variation("Vantha's Forms", new CreativeVariation
        {
            actives = [label.Owner],
            actorSwaps = [new() { original = boss.Owner, replacement = vantha.Owner }],
            onActivate = new EventList().Bind(boss.Head.Piece("Mark"), vantha.Head, static (mark, head) =>
            {
                mark.SetParent(head, keepWorldPose: false);
                mark.LocalPosition += new Vector3(0, 0, 0.1f);
            }),
        });

        var pointer = creatives.EmulatePointer(t, Palette.Pink1);
        Vector3 away = new(420, -520, 0), onTheForms = new(20, -70, 0);
        // A point given twice holds the pointer still: away until 2.8, then on the forms from 3.4
        // to 7. The taps below must fit into that second stretch; they run from 3.5 to 3.5 + 13 *
        // 0.22 = 6.36.
        t.Move(pointer, (0, away), (2.8, away), (3.4, onTheForms, Ease.Out), (7, onTheForms), (7.6, away, Ease.In));
        for (int tap = 0; tap < 14; tap++)
            t.Cue(3.5 + tap * 0.22, pointer, static finger => finger.Click(0.1f));

        creatives.Shot(t, "From Above", (shot, crane) =>
            shot.Turn(crane, (0, new(20, 0, 0)), (6.5, new(12, 0, 0)), (8, default, Ease.InOut)));
        // Nine keys, a second apart: even seconds roll to -6 and odd ones to 6. The key at 8 would
        // be -6 as well, so it is set to 0 to leave the camera level.
        creatives.Shot(t, "Seasick", (shot, crane) =>
            shot.Turn(crane, [.. Enumerable.Range(0, 9)
                .Select(sway => new TrackKey<Vector3>(sway, new(0, 0, sway == 8 ? 0 : sway % 2 * 12 - 6), Ease.InOut))]));
    }

    /// <summary>The call to play. The story skips it.</summary>
    static ActionTimeline EndCard(LevelBuilder level)
    {
        var card = level.Hud.Card("End Card", 440, 190, Palette.Yellow0).Bottom(230).Pops().Hidden();
        card.Title("PELLAN", 72, Palette.Yellow1).Top(66);
        card.Caption("Can you last until Friday?", 27).Bottom(44);
        return new ActionTimeline
        {
            executionMode = ActionExecutionMode.Disabled,
            timeline = level.Timeline("End Card").Show(0, card).Sound(0, Sounds.Fanfare).Hide(2, card),
        };
    }
}
