namespace Pellan.Game;

// Looking around the room by dragging.
public sealed partial class MetaGameManager
{
    const float TurnRate = 10;

    [Transient] Vector3 _lastDragPos;
    [Transient] bool _dragging;
    [Transient] bool _userViewedRoom;

    /// <summary>Whether an interface element lies under the mouse now. The drag itself reads who took its press.</summary>
    public static bool IsPointerOverUIObject() => CanvasRays.Topmost(Input.MousePosition) != null;

    protected override void OnUpdate()
    {
        if (_runningAsScenery || rootSalary.ActiveSelf)
            return;
        if (_dragging)
            FollowDrag();

        // The input hears only a press that the world took as it began: one on a button or a card is not a look around.
        if (Input.GetMouseButtonDown() && rootHome.ActiveSelf && Scenes.FindObject("Scenery") != null)
        {
            _dragging = true;
            _lastDragPos = Input.MousePosition.WithZ();
        }
        if (Input.GetMouseButtonUp())
            _dragging = false;
    }

    void FollowDrag()
    {
        float travel = _lastDragPos.X - Input.MousePosition.X;
        Camera.Main?.Transform.Rotate(new(0, travel * TurnRate * Time.Delta, 0));
        _lastDragPos = Input.MousePosition.WithZ();
        if (travel == 0 || _userViewedRoom)
            return;
        _userViewedRoom = true;
        rootDragTutor.SetActive(false);
        Log.Info("User rotated!");
        // Kept at once: a walk or a relaunch before the day ends would otherwise bring the hint back.
        DataStorageService.SetBool(ViewedRoomKey, true);
        DataStorageService.Save();
    }

    IEnumerator<Wait> HintAtDragging()
    {
        yield return Wait.Seconds(0.2f);
        while (uiPayDay.ActiveSelf)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(2.2f);
        while (!_userViewedRoom)
        {
            if (!rootDragTutor.ActiveSelf && Scenes.FindObject("@@Tutor@@") == null)
                rootDragTutor.SetActive(true);
            yield return Wait.NextFrame;
        }
    }
}
