namespace Pellan.Game;

/// <summary>Keeps a camera beside a player in a recorded scene, at a fixed height and without turning it.</summary>
public abstract class FollowPlayerCamera : Component
{
    public SceneObject? Player;
    public float cameraHeight = 10;

    /// <summary>Along the world's x axis.</summary>
    public float cameraDistance = 5;

    // The text is kept, so that a player who stands still costs no allocation.
    [Transient] (float X, string Text) _logged = (float.NaN, "");

    protected override void OnUpdate()
    {
        if (!Player.Exists())
            return;
        var position = Player.Transform.Position;
        if (position.X != _logged.X)
            _logged = (position.X, position.X.AsXml());
        Log.Info(_logged.Text);
        Transform.Position = new(position.X + cameraDistance, cameraHeight, position.Z);
    }
}

public sealed class gestures_mocap_01_follow_player : FollowPlayerCamera;

public sealed class gestures_mocap_02_follow_player : FollowPlayerCamera;

public sealed class gestures_mocap_03_follow_player : FollowPlayerCamera;

public sealed class gestures_mocap_04_follow_player : FollowPlayerCamera;
