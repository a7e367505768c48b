/*
 * Wins the sign level in two passes over the board, first wiping it and then painting it. Both
 * passes use the same zigzag, held down as one long press.
 */
namespace Pellan.Playtesting;

sealed class PaintTheSignSolution() : LevelSolution("paint_the_sign")
{
    protected override void Win(Playtest game, int step)
    {
        Cover(game, "Wipe");
        Cover(game, "Paint");
    }

    static void Cover(Playtest game, string name)
    {
        // Paint left on the board from before stays there, and may have done the job already.
        if (game.Awaits<ActionPaint>(name) is not { } action)
            return;
        game.Pose("hint");
        var middle = action.Piece("Surface").Position;
        Vector2 OnBoard(float x, float y) => game.Near(game.PointOf(middle + new Vector3(x, y, 0)));

        game.Press(OnBoard(-0.8f, 0.45f));
        for (int stroke = 0; action.IsRunning() && stroke < 16; stroke++)
        {
            // Five rows run from 0.45 down to -0.45, and the direction flips with each stroke.
            // Stroke 0 goes from -0.8 to 0.8 at 0.45; stroke 1 starts at 0.8, so the short glide
            // only steps down to 0.225. Stroke 5 is back at the top row, now the other way.
            float side = stroke % 2 == 0 ? 0.8f : -0.8f, height = 0.45f - stroke % 5 * 0.225f;
            game.Glide(OnBoard(-side, height), 0.08f);
            game.Glide(OnBoard(side, height), 0.35f);
            if (stroke == 1)
                game.Shot("half way");
        }
        game.Release();
    }
}
