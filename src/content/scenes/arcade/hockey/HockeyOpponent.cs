/*
 * Holds what sets one rival apart and the figure that acts it out. The figure compares the match's
 * state and scores with those it saw last, and any change goes to Respond, which resizes the far
 * mallet and picks a reaction. While a remark is up, the figure drifts back to the middle and the
 * bubble is held by its head; otherwise Play makes it follow the mallet until the match is over.
 */
namespace Pellan.Content;

/// <summary>A colleague who can be played against, and how they take it.</summary>
public sealed record HockeyRival(string Name, string Strength, Hue Hue, Sprite Portrait, Func<Person> Make)
{
    /// <summary>
    /// Playing is the mood between goals and for the greeting; the other two answer a goal made by
    /// this rival and one let in.
    /// </summary>
    public required (Mood Playing, Mood Scoring, Mood Conceding) Moods { get; init; }

    /// <summary>Against the player's own. A slower mallet is hardly easier to beat, but a smaller one is.</summary>
    public float MalletSize { get; init; } = 1;

    public required string Greeting { get; init; }

    /// <summary>
    /// Used in turn and then from the start again. Neither this nor Excuses may be empty, since the
    /// index is taken modulo the length.
    /// </summary>
    public required string[] Gloats { get; init; }

    public required string[] Excuses { get; init; }
}

/// <summary>The figure at the far end of the table: it leans after its mallet, and has something to say about every goal.</summary>
public sealed class HockeyOpponent : Component
{
    const float Size = 0.84f, RemarkSeconds = 1.9f;

    public MainScript match = null!;
    public HockeyRival rival = null!;
    public Person person = null!;
    public Remark remark = null!;

    (string State, int Conceded, int Scored) _seen;

    /// <summary>With two players it only watches.</summary>
    bool IsPlaying => match.gameState == MainScript.Menu || match.gameMode == MainScript.OnePlayer;

    public static HockeyOpponent AddTo(MainScript match, HockeyRival rival)
    {
        var root = match.rootOpponents.Group($"Opponent {rival.Name}");
        var person = root.Put(rival.Make().With(rival.Moods.Playing, Pose.Stand));
        person.Transform.Scaled(Size);
        var bubble = Ui.Canvas("Remarks", parent: root).Bubble("Remark", "", maxWidth: 260);
        bubble.Piece("Tail").Require<Image>().Left(-6).Transform.Turn(z: -90);
        return root.Owner.Add(new HockeyOpponent { match = match, rival = rival, person = person, remark = Remark.In(bubble) });
    }

    /// <summary>
    /// An opponent activated when a match is already under way finds a state other than the menu at
    /// its next update, and so gives its greeting.
    /// </summary>
    protected override void OnEnable() => _seen = (MainScript.Menu, 0, 0);

    protected override void OnUpdate()
    {
        // A taunt belongs to the play, and the pause card puts it away with the puck.
        if (match.gamePause)
        {
            remark.Hush();
            return;
        }
        var now = (match.gameState, match.scoreP1, match.scoreP2);
        if (now != _seen)
        {
            // Has to be worked out before _seen is overwritten, or the old score would be lost.
            bool conceded = match.scoreP1 > _seen.Conceded;
            _seen = now;
            Respond(conceded);
        }

        if (remark.IsShown)
            HoldBubbleByHead();
        else if (match.gameState != MainScript.Over)
            Play();
    }

    void Respond(bool conceded)
    {
        remark.Hush();
        // The rival's size holds only while it plays; in the menu and with two players the far
        // mallet goes back to full size.
        match.player2.Transform.LocalScale = new(match.gameState != MainScript.Menu && IsPlaying ? rival.MalletSize : 1);
        if (match.gameState == MainScript.Menu)
            return;
        person.RightArm.Target = null;
        person.LookAtCamera();
        // At 0 to 0 the change can only be the start of play, hence the greeting. After that the
        // score picks the line: with two excuses, the player's third goal gives (3 - 1) % 2 = 0,
        // the first one again.
        if (!IsPlaying)
            person.With(Mood.Happy, Pose.Clap);
        else if (match.scoreP1 + match.scoreP2 == 0)
            React(rival.Moods.Playing, rival.Greeting);
        else if (conceded)
            React(rival.Moods.Conceding, rival.Excuses[(match.scoreP1 - 1) % rival.Excuses.Length]);
        else
            React(rival.Moods.Scoring, rival.Gloats[(match.scoreP2 - 1) % rival.Gloats.Length]);
    }

    void React(Mood mood, string line)
    {
        person.React(mood);
        // The last goal gets a pose in place of a remark. It stays, because OnUpdate no longer
        // calls Play once the match is over.
        if (match.gameState == MainScript.Over)
        {
            person.Pose = match.scoreP1 > match.scoreP2 ? Pose.Facepalm : Pose.Dance;
            return;
        }
        remark.Say(person, line, RemarkSeconds);
    }

    void Play()
    {
        var mallet = match.player2.Transform;
        person.With(rival.Moods.Playing, IsPlaying ? Pose.Stand : Pose.ArmsCrossed);
        person.RightArm.Target = IsPlaying ? mallet : null;
        person.LookAt(Vector3.Lerp(match.puck.Transform.Position, Camera.Main!.Transform.Position, 0.45f));
        // The body goes only part of the way: with the mallet at x = 0.4 it leans towards 0.24,
        // eased over several frames.
        float wanted = IsPlaying ? mallet.Position.X * 0.6f : 0;
        person.Transform.LocalPosition = new(Maths.Lerp(person.Transform.LocalPosition.X, wanted, Maths.Damp(5, Time.Delta)), 0, 0);
    }

    void HoldBubbleByHead()
    {
        // The bubble is placed from the root, which stays put while the figure sways, so the
        // figure is eased back to the root's middle to stand beside its words.
        person.Transform.LocalPosition *= 1 - Maths.Damp(5, Time.Delta);
        var pixel = Camera.Main!.WorldToScreen(Transform.Position + new Vector3(0.64f, 0.95f, 0)).XY;
        var bubble = (RectTransform)remark.Transform;
        if (((RectTransform)bubble.Parent!).ScreenToLocal(pixel, out var place))
            bubble.AnchoredPosition = place;
    }
}
