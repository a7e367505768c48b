/*
 * Turns mouse movement into a yaw and a pitch, and the wheel into a distance, then places the
 * camera that far behind the target, facing along the same line.
 */
namespace Pellan.Game;

/// <summary>Orbits its camera about a target with the mouse, while no button is held.</summary>
public sealed class cameraRotateAroundTarget : Component
{
    public Transform? target;
    public float distance = 10;
    public float xSpeed = 250;
    public float ySpeed = 120;
    public int yMinLimit = -20;
    public int yMaxLimit = 80;
    public int zoomRate = 25;
    public float yOffset;
    // The yaw and the pitch, in degrees.
    float x;
    float y;

    protected override void OnStart()
    {
        // An object of this name in the scene wins over the assigned target.
        target = Scenes.FindObject("Camera Target")?.Transform ?? target;
        (x, y) = (Transform.Euler.Y, Transform.Euler.X);
    }

    protected override void OnUpdate()
    {
        if (Input.Whole.GetMouseButton() || !target.Exists())
            return;
        x += Input.GetAxis("Mouse X") * xSpeed * Time.Delta;
        y -= Input.GetAxis("Mouse Y") * ySpeed * Time.Delta;
        // Scaling by the distance makes the zoom steps smaller close up.
        distance -= Input.GetAxis("Mouse ScrollWheel") * Time.Delta * zoomRate * MathF.Abs(distance);
        // Takes off one turn before the limits apply, so 370 becomes 10 and not the upper limit.
        if (MathF.Abs(y) > 360)
            y -= MathF.CopySign(360, y);
        y = MathF.Min(MathF.Max(y, yMinLimit), yMaxLimit);

        var rotation = Quaternion.Euler(y, x, 0);
        Transform.SetPose(target.Position + new Vector3(0, yOffset, 0) + rotation * new Vector3(0, 0, -distance), rotation);
    }
}
