/*
 * Watches the match frame by frame and turns what has changed since the last frame into a call on
 * a single label. The scores and the freedom of the mallets are remembered for that comparison,
 * and _callLeft counts down the call on show. When it runs out, the label is either hidden or
 * given a waiting call that stays until the next change.
 */
namespace Pellan.Content;

/// <summary>Calls the match over the table: each goal, and the moment at which the mallets are let go.</summary>
public sealed class HockeyAnnouncer : Component
{
    const float CheerSeconds = 1.1f, GoSeconds = 0.45f;

    public MainScript match = null!;
    public Label call = null!;

    /// <summary>Says how to play, until the first service.</summary>
    public SceneObject hint = null!;

    int _near, _far;
    bool _wasFree, _hinting;
    float _callLeft;

    /// <summary>
    /// Forgets the last match: with the scores at 0 and _wasFree false, the first release of the
    /// mallets counts as a change and calls GO!.
    /// </summary>
    protected override void OnEnable()
    {
        (_near, _far, _wasFree, _hinting) = (0, 0, false, true);
        hint.SetActive(true);
        Call("FIRST TO " + match.scoreToWin, Palette.White, Sounds.Ding, CheerSeconds);
    }

    protected override void OnUpdate()
    {
        // The pause card would sit over the hint's words.
        if (hint.ActiveSelf != (_hinting && !match.gamePause))
            hint.SetActive(!hint.ActiveSelf);
        if (match.gameState != MainScript.Playing || match.gamePause)
        {
            call.Owner.SetActive(false);
            return;
        }

        // A goal is checked before the release, so it wins if both fall in one frame. A point for
        // side 2 is a loss only to a lone player; with two at the table it is cheered like any
        // other.
        bool free = match.p1PlayerScript.canMove;
        if (match.scoreP1 > _near || (match.scoreP2 > _far && match.gameMode == MainScript.TwoPlayers))
            Call("GOAL!", Palette.Yellow1, Sounds.Success, CheerSeconds);
        else if (match.scoreP2 > _far)
            Call("OUCH!", Palette.Blue0, Sounds.Wrong, CheerSeconds);
        else if (free && !_wasFree)
            Go();
        (_near, _far, _wasFree) = (match.scoreP1, match.scoreP2, free);

        _callLeft -= Time.Delta;
        if (_callLeft > 0)
            return;
        // In a match to 5, a score of 4 to 2 gives max 4 = 5 - 1, hence MATCH POINT.
        if (free)
            call.Owner.SetActive(false);
        else
            Call(Math.Max(_near, _far) == match.scoreToWin - 1 ? "MATCH POINT" : "READY?", Palette.White, Sounds.Beep, float.MaxValue);
    }

    void Go()
    {
        _hinting = false;
        hint.SetActive(false);
        Call("GO!", Palette.Green1, Sounds.Pop, GoSeconds);
    }

    void Call(string text, Color color, AudioClip sound, float seconds)
    {
        (call.Text, call.Color, _callLeft) = (text, color, seconds);
        // Shown anew, so that it pops.
        call.Owner.SetActive(false);
        call.Owner.SetActive(true);
        Audio.Play(sound);
    }
}
