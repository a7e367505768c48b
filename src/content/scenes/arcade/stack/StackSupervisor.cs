/*
 * Puts the Boss on a cloud under the camera and lets him comment on the game. AddTo builds him
 * once and binds the game's events: Greet when it is initialized, Watch when it starts, React when
 * it is over. In between, OnLateUpdate notices each new top block and passes it to Judge, which
 * compares its size with that of the block before. Watch has to run before Judge, since it stores
 * the first block to compare with.
 */
namespace Pellan.Content;

/// <summary>The Boss, who rides a cloud in a corner of the view and has an opinion on every floor.</summary>
public sealed class StackSupervisor : Component
{
    static readonly string[] Praise = ["Perfect!", "Synergy!", "I taught you that.", "Employee of the minute!"];
    static readonly string[] Complaints = ["That was Accounts!", "There goes my office.", "Downsizing, eh?"];
    static readonly string[] Verdicts = ["Who parked down there?", "We'll call it open plan.", "That comes out of your pay."];

    public Person boss = null!;
    public Camera view = null!;
    public Remark remark = null!;

    [Transient] Transform? _top;
    /// <summary>
    /// The streak starts again with each game; the remark count runs on, so a new game doesn't open
    /// with the same lines.
    /// </summary>
    [Transient] int _streak, _remarks;

    public static void AddTo(CameraController camera, GameManager game)
    {
        var rig = camera.Transform.Group("Supervisor");
        var seat = rig.Group("Seat", new(-4.5f, -8.3f, 0)).Turn(x: -8);
        StackSkyline.Cloud(seat, new(0, -0.5f, 0.4f), 1.15f, Palette.White).Unlit();
        var boss = seat.Put(Cast.Boss(), new Vector3(0, -0.2f, -0.5f), yaw: -16);
        boss.Transform.Scaled(2.5f);
        seat.NoShadow().Bobs(0, 0.25f, seconds: 1.6f);

        var bubble = Ui.Canvas("Remarks", DrawOrder.Remarks).Bubble("Remark", "", maxWidth: 330);
        bubble.Pivoted(0, 0.5f).Center(-108, -250);
        bubble.Piece("Tail").Left(-14).Turn(z: -90);
        var supervisor = rig.Owner.Add(new StackSupervisor
        {
            boss = boss,
            view = camera.Require<Camera>(),
            remark = Remark.In(bubble),
        });
        game.OnGameIntialized.Bind(supervisor, static s => s.Greet());
        game.OnGameStarted.Bind(supervisor, static s => s.Watch());
        game.OnGameOver.Bind(supervisor, static s => s.React(Verdicts, Mood.Shocked, Pose.Facepalm, seconds: 1.8f));
    }

    protected override void OnLateUpdate()
    {
        // Scaling the rig also scales the seat's offset within it. At twice the default zoom he is
        // twice as large and twice as far from the middle, which looks the same in a view twice as
        // wide.
        var gameplay = GameplayController.Instance!;

        // He keeps his place and size on the screen while the camera draws back.
        Transform.LocalScale = new(view.OrthographicSize / gameplay.cameraController.defaultZoomValue);
        Transform.LocalPosition = Vector3.Forward * Transform.LocalScale.Z * 2.5f;
        if (gameplay.isGameRunning && _top != gameplay.baseBlock)
            Judge(gameplay.baseBlock);
        // A mood lasts as long as the remark that came with it; after that this line sets the
        // resting mood again every frame.
        if (!remark.IsShown)
            boss.Mood = gameplay.isGameRunning ? Mood.Focused : Mood.Pleased;
    }

    void Greet()
    {
        boss.With(Mood.Pleased, Pose.HandsOnHips);
        remark.Say(boss, "I want more floors!", seconds: 3);
    }

    void Watch()
    {
        (_top, _streak) = (GameplayController.Instance!.baseBlock, 0);
        remark.Say(boss, "Tap when it lines up!", seconds: 3.5f);
    }

    void Judge(Transform top)
    {
        // The scales differ by what was cut off. Equal scales extend the streak; a cut from 3 to
        // 2.6 ends it without a word; a cut from 3 to 2 loses 1, over the 0.9 limit, and draws a
        // complaint.
        var lost = _top!.LocalScale - top.LocalScale;
        _top = top;
        _streak = lost == Vector3.Zero ? _streak + 1 : 0;
        if (_streak > 0)
        {
            boss.Mood = Mood.Happy;
            boss.Perform(Pose.Cheer, 0.9f);
            // Streaks of 1 to 4 take the lines in order, and longer ones stay on the last.
            remark.Say(boss, Praise[Math.Min(_streak, Praise.Length) - 1], seconds: 1.1f);
        }
        else if (lost.Length() > 0.9f)
        {
            React(Complaints, Mood.Worried, Pose.Startled, seconds: 1.4f);
        }
    }

    void React(string[] lines, Mood mood, Pose pose, float seconds)
    {
        boss.Mood = mood;
        boss.Perform(pose, seconds);
        // Complaints and verdicts share one counter, and the remainder fits it to either list: a
        // count of 4 picks the second of three lines.
        remark.Say(boss, lines[_remarks++ % lines.Length], seconds);
    }
}
