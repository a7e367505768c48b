/*
 * Puts five cameras under one root and switches between them in the order they were added. Add
 * builds them and then puts this component on the root, so that Next can find them as its children
 * by index. A child of the root that is not a camera would take a turn in the cycle and leave the
 * view without one.
 */
namespace Pellan.Content;

/// <summary>The cameras of the <see cref="RecordedWalk"/>, of which one is on at a time.</summary>
public sealed class WalkCameras : Component
{
    /// <summary>
    /// Index of the child that is on. It starts at 0, in step with AddCamera, which leaves only the
    /// first camera active.
    /// </summary>
    int _current;

    public static WalkCameras Add(SceneObject lead, SceneObject dog)
    {
        var root = Model.New("Cameras");
        Follow(root, "Beside", new gestures_mocap_01_follow_player { Player = lead, cameraDistance = -5.8f, cameraHeight = 3 }, aim: 0.9f);
        Follow(root, "Dog", new gestures_mocap_02_follow_player { Player = dog, cameraDistance = -4, cameraHeight = 1.8f }, aim: 0.5f);
        Follow(root, "Close", new gestures_mocap_03_follow_player { Player = lead, cameraDistance = -4.6f, cameraHeight = 2.1f }, aim: 1);
        Follow(root, "High", new gestures_mocap_04_follow_player { Player = lead, cameraDistance = -5.5f, cameraHeight = 7.5f }, aim: 0.6f);
        AddCamera(root, "Orbit", pitch: 22).Add(new cameraRotateAroundTarget
        {
            target = lead.Transform,
            distance = 7,
            yOffset = 0.9f,
            xSpeed = 120,
            ySpeed = 30,
            yMinLimit = 8,
        });
        return root.Owner.Add<WalkCameras>();
    }

    public void Next()
    {
        Transform.GetChild(_current).Owner.SetActive(false);
        // Wraps round, so the last of the five, index 4, is followed by 0.
        _current = (_current + 1) % Transform.ChildCount;
        Transform.GetChild(_current).Owner.SetActive(true);
    }

    /// <summary>
    /// Pitches the camera down at a point aim metres above the ground. For Beside that is a drop of
    /// 3 - 0.9 = 2.1 over 5.8 metres, about 20 degrees. The distance is negative, behind the
    /// target, hence the minus.
    /// </summary>
    static void Follow(Transform root, string name, FollowPlayerCamera follower, float aim) =>
        AddCamera(root, name, MathF.Atan2(follower.cameraHeight - aim, -follower.cameraDistance) * Maths.ToDegrees).Add(follower);

    static SceneObject AddCamera(Transform root, string name, float pitch)
    {
        var camera = root.Group(name).Turn(x: pitch, y: 90).Owner;
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { FieldOfView = 46 });
        // The group just made is already counted, so this holds for the first camera alone.
        camera.SetActive(root.ChildCount == 1);
        return camera;
    }
}
