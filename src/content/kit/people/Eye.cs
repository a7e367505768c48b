/*
 * Builds an eye on the face and poses it from a blended expression. The socket holds the open eye,
 * a single curved line for the shut one, and the brow; Show swaps the first two and moves the brow
 * either way. The side, -1 or 1, mirrors positions and angles, so one set of numbers serves both
 * eyes.
 */
namespace Pellan.Content;

/// <summary>One eye with its lid and brow.</summary>
sealed class Eye
{
    static readonly Vector3 Size = new(0.122f, 0.142f, 0.1f);

    readonly Transform _ball, _pupil, _brow;
    readonly MeshRenderer _lid, _shut;
    readonly float _side;

    public Eye(Transform head, Looks looks, float side)
    {
        _side = side;
        var socket = Face.Mount(head, "Eye", side * 0.112f, 0.022f, 0.004f);
        _ball = socket.Group("Ball");
        _ball.Dot(Palette.Paper, default, 1).Turn(y: 180).Unlit();
        _pupil = _ball.Group("Pupil");
        _pupil.Dot(Palette.Ink, default, 0.7f).Turn(y: 180);
        _pupil.Dot(Palette.White, new(0.11f, 0.12f, 0.04f), 0.21f, 0.18f).Turn(y: 180).Unlit();
        _lid = _ball.Shape(FaceShapes.Lid(0), Color.Lerp(looks.Skin, Palette.Pink3, 0.16f), new(0, 0, 0.125f))
            .Scaled(1.07f).NoShadow().Require<MeshRenderer>();
        if (looks.Lashes)
            _ball.Dot(Palette.Ink, new(side * 0.44f, 0.3f, -0.02f), 0.42f, 0.15f).Turn(y: 180, z: side * -28);
        _ball.Dot(Palette.Ink, new(0, looks.Lashes ? 0.1f : 0.07f, -0.025f), 0.98f, 1).Turn(y: 180);

        _shut = socket.Shape(FaceShapes.Mouth(0, 0), Palette.Ink, new(0, -0.005f, 0.004f))
            .Scaled(new Vector3(0.7f, 1.1f, 1)).NoShadow().Require<MeshRenderer>();
        _brow = socket.Bead(looks.Brows ?? looks.Hair, default, new(0.13f, looks.BrowWeight * 1.3f, 0.03f));
    }

    public void Show(in Expression shown, bool blinking, Vector2 gaze, float clock)
    {
        // A stare of 0.8 or more holds off blinks, but lids down past 0.8 close the eye
        // regardless.
        bool shut = (blinking && shown.Stare < 0.8f) || shown.Lids > 0.8f;
        _ball.Owner.SetActive(!shut);
        _shut.Enabled = shut;
        // Lowered lids with a smile give an arch, other closed eyes a sagging line.
        _shut.Shape = FaceShapes.Mouth(shown.Lids > 0.8f && shown.Smile > 0.4f ? -1 : 0.6f, 0);

        var (sin, cos) = MathF.SinCos(clock * 9 * _side);
        // Gaze is in degrees, down and then right, hence the swapped axes. The side term draws
        // both pupils towards the nose.
        var look = new Vector2(gaze.Y / 230 - _side * 0.035f, -gaze.X / 200 - shown.Lids * 0.08f) + new Vector2(
            cos, sin) * shown.Reel * 0.2f;
        _ball.LocalScale = Size * (1 + shown.Stare * 0.18f);
        // Clamped before the forward offset is added, so the limit applies only across the eye.
        _pupil.LocalPosition = new Vector3(look, 0).ClampLength(0.14f + shown.Stare * 0.1f) + new Vector3(0, 0, 0.062f);
        _pupil.LocalScale = new(1 - shown.Stare * 0.45f);
        // Lids come in steps of an eighth; above 0.07 the shape rounds to at least the first.
        _lid.Enabled = shown.Lids > 0.07f;
        _lid.Shape = FaceShapes.Lid(shown.Lids);
        _lid.Transform.Turn(z: _side * shown.Frown * 20);

        // Skew raises only the brow on the side of its own sign.
        float lift = shown.Brows * 0.024f + MathF.Max(0, shown.Skew * _side) * 0.022f;
        _brow.At(new(-_side * 0.004f, 0.102f + lift, 0.004f - lift * 0.3f)).Turn(z: _side * (shown.Frown * 23 - 7));
    }
}
