/*
 * Eases the camera towards targetPos in each update, and UpdatePos lifts that target by the height
 * of a block. GameManager's events drive the rest: GameInitialized snaps position and zoom back to
 * what OnCreate read, and GameOver starts the zoom. Both handlers stop the previous zoom first, so
 * that two never pull at the size together.
 */
namespace Pellan.Game;

/// <summary>Follows the tower up, and draws back to show it when the game is over.</summary>
public sealed class CameraController : Component
{
    public float speed = 1.5f;
    public Transform startBaseBlock = null!;
    public float heightDelta;
    public Vector3 startPos;
    public Vector3 targetPos;
    [Transient] public Camera cam = null!;
    public float zoomOutFactor = 0.4f;
    public float defaultZoomValue;
    public float minZoomValue = 7;
    public float maxZoomValue = 80;

    [Transient] GameManager _game = null!;
    [Transient] Routine? _zoom;

    public void UpdatePos() => targetPos.Y += heightDelta;

    public void ResetCam()
    {
        _zoom?.Stop();
        Transform.Position = targetPos = startPos;
        cam.OrthographicSize = defaultZoomValue;
    }

    public void GameOverHandler()
    {
        _zoom?.Stop();
        _zoom = StartRoutine(ZoomOut());
    }

    protected override void OnCreate()
    {
        cam = Require<Camera>();
        startPos = targetPos = Transform.Position;
        heightDelta = startBaseBlock.WorldScale.Y;
        defaultZoomValue = cam.OrthographicSize;

        _game = GameManager.Instance!;
        _game.GameInitialized += ResetCam;
        _game.GameOver += GameOverHandler;
    }

    protected override void OnUpdate() => Transform.Position = Vector3.Blend(Transform.Position, targetPos, Time.Delta * speed);

    protected override void OnDestroy()
    {
        _game.GameInitialized -= ResetCam;
        _game.GameOver -= GameOverHandler;
    }

    IEnumerator<Wait> ZoomOut()
    {
        // Grows with the score between the limits: 50 gives 20, while 10 would give 4 and is
        // raised to 7.
        float size = Math.Clamp(zoomOutFactor * ScoreAndCashManager.Instance!.currentScore, minZoomValue, maxZoomValue);
        // The blend only nears its goal, so it ends 0.3 short. A view that is already that wide
        // stays as it is.
        while (cam.OrthographicSize < size - 0.3f)
        {
            yield return Wait.EndOfFrame;
            cam.OrthographicSize = Maths.Lerp(cam.OrthographicSize, size, Time.Delta * speed);
        }
    }
}
