/*
 * Builds the paper-plane scene in code: camera, course, game and screens. The course, audience and
 * HUD are components that get their partners through plain fields, while the game answers through
 * the events onReady, onScore and onGust, bound here. AddScreens creates the HUD component first
 * and then fills its fields as each label, panel and dialog comes into being, so it must be given
 * a game that already has its plane.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>"Air Mail": a paper plane's flight down the office, over the filing and under the banners.</summary>
public static class FlyerScene
{
    public static void Build(Scene scene)
    {
        Viewpoint.Framing(new(0, 2.7f, 0), 3.7f, pitch: 5).ApplyTo(new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>());
        var track = Model.New("Course");
        var audience = track.Owner.Add<FlyerAudience>();
        // The gates get the indices 0 to 3, and both they and the scenery have to exist before the
        // course is handed to the game below.
        var course = track.Owner.Add(new FlyerCourse
        {
            gates = [.. Enumerable.Range(0, 4).Select(index => FlyerModels.Gate(track, index))],
            scenery = FlyerModels.Office(audience),
        });

        var root = new SceneObject("Air Mail");
        root.Add(new SceneManagerBase { defaultClickAudio = Sounds.Click });
        var game = root.Add(new FlyerGame { plane = FlyerModels.Plane().NoShadow().At(new(-0.85f, 0, 0)), course = course });
        root.Add(new FlappyEvents { core = game });
        // The office scenery takes the audience before there is a game, so the link back can be
        // set only now, ahead of the event that starts it watching.
        audience.game = game;
        game.onReady.Bind(audience, static a => a.Watch());
        AddScreens(game);
        ResumeScreen.Add();
    }

    static void AddScreens(FlyerGame game)
    {
        var canvas = Ui.Canvas("Hud", DrawOrder.Hud);
        var bar = GameRoomScene.TopBar(canvas);
        var hud = canvas.Owner.Add(new FlyerHud { game = game });
        hud.trail = Trail.Behind(game.plane, new(-0.3f, 0, 0.05f), White, width: 0.06f, seconds: 0.6f);
        game.onReady.Bind(hud, static h => h.ShowReady());
        game.onScore.Bind(hud, static h => h.ShowPoint());
        game.onGust.Bind(hud, static h => h.ShowGust());

        hud.score = canvas.Title("0", 96, White, Purple3).Top(90);
        hud.intro = Intro(canvas.Panel("Intro")).Fades().AsView();
        AddResult(canvas.Panel("Result"), hud, bar);
        canvas.RoundButton("Back", Icons.Back).TopLeft(50, 52).onValidClick.Bind(bar, static b => b.ClickBack());
    }

    /// <summary>
    /// Answers the panel it was given, so that the caller can chain the fade and the view onto it.
    /// </summary>
    static RectTransform Intro(RectTransform intro)
    {
        intro.Title("AIR MAIL", 84, Yellow1, Purple3).Top(190).Wobbles();
        intro.Badge("Hold to climb. Let go to glide.", Purple2, 26).Top(270);
        intro.Icon(Icons.Hand, 120).Center(30, -110).Bobs(0, -22);
        return intro;
    }

    static void AddResult(RectTransform screen, FlyerHud hud, GameRoomTopUi bar)
    {
        screen.Dimmer(0.2f);
        var card = screen.Card("Card", 430, 520).Center(0, 100);
        card.Heading("CRUMPLED!", Hue.Purple, 330);
        hud.final = ArcadeResult.Add(card, GameRoomSystem.GameFlappy, 112, Yellow1, Yellow3);
        hud.remark = card.Caption("", 22, Grey3).Top(300);
        var again = card.PillButton("FlyAgain", "FLY AGAIN", icon: Icons.Retry).Bottom(146);
        // The value of hud.game is bound at this moment, so AddScreens has to set it before it
        // calls AddResult. A new flight goes through GetReady on the same game and does not reload
        // the scene.
        again.onValidClick.Bind(hud.game, static g => g.GetReady());
        screen.Owner.Add(new ViewKeys { mainButtons = [again] });
        card.PillButton("Leave", "GAME ROOM", Hue.Blue).Sized(340, 66).Bottom(62).onValidClick.Bind(bar, static b => b.ClickBack());
        hud.result = screen.AsDialog(card);
    }
}
