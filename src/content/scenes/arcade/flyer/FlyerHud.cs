/*
 * Turns the state of a flight into text, sound and effects. Take-off and crash arrive through game
 * events hooked up in OnStart, while ShowReady, ShowGust and ShowPoint are called from outside.
 * ShowReady arms the result for each round, ahead of the Show in ShowCrash.
 */
namespace Pellan.Content;

/// <summary>What the player sees and hears of a flight: the hint, the score and the result.</summary>
public sealed class FlyerHud : Component
{
    const float SecondsToResult = 0.8f;

    public FlyerGame game = null!;
    public Trail trail = null!;
    public AnimatedDisplayObject intro = null!, result = null!;
    public Label score = null!, remark = null!;
    public ArcadeResult final = null!;

    public void ShowReady()
    {
        final.Arm();
        score.Text = "";
        result.SetActiveAnimated(false);
        intro.SetActiveAnimated(true);
    }

    public void ShowGust()
    {
        Audio.Play(Sounds.Swish, 0.5f);
        Effects.Puff(game.plane.TransformPoint(new(-0.4f, -0.05f, 0)), 0.35f);
    }

    /// <summary>The chime climbs through each five points, and the fifth gets confetti.</summary>
    public void ShowPoint()
    {
        score.Text = $"{game.Score}";
        score.Transform.LocalScale = new(1.35f);
        Tween.LocalScale(score.Transform, Vector3.One, 0.2f, ease: Ease.Out);
        // The pitch runs from 0.8 at the first point to 1.2 at the fifth, and the sixth starts
        // again at 0.8.
        Audio.Play(Sounds.Coin, 0.8f, 0.8f + (game.Score - 1) % 5 * 0.1f);
        if (game.Score % 5 == 0)
            Effects.Confetti(game.plane.Position);
        else
            Effects.Sparkles(game.plane.Position);
    }

    protected override void OnStart()
    {
        game.GameStarted += ShowTakeOff;
        // ShowCrash is an iterator, so calling it alone would run nothing; StartRoutine steps it.
        game.GameOver += () => StartRoutine(ShowCrash());
    }

    /// <summary>
    /// The course moves past the plane, so the streak has to be carried back at the same speed.
    /// </summary>
    protected override void OnUpdate() => trail.Wind = new(game.State == FlyerState.Crashed ? 0 : -game.course.Speed, 0, 0);

    static string RemarkOn(int points) => points switch
    {
        0 => "Returned to sender.",
        < 5 => "Filed under \"nearly\".",
        < 12 => "Faster than the internal post.",
        < 25 => "That was the Boss's contract.",
        _ => "Promoted to Head of Aviation.",
    };

    void ShowTakeOff()
    {
        score.Text = "0";
        intro.SetActiveAnimated(false);
    }

    IEnumerator<Wait> ShowCrash()
    {
        Audio.Play(Sounds.Thud);
        Audio.Play(Sounds.Paper);
        Effects.Stars(game.plane.Position);
        yield return Wait.Seconds(SecondsToResult);

        // The score is read after the wait, so the game must keep it until then.
        score.Text = "";
        bool isRecord = final.Show(game.Score);
        remark.Text = RemarkOn(game.Score);
        Audio.Play(isRecord ? Sounds.Fanfare : Sounds.Wrong);
        result.SetActiveAnimated(true);
    }
}
