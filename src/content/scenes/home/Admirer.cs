namespace Pellan.Content;

/// <summary>The player, who pops up in front of the camera to cheer a purchase on a wall where the sofa is out of view.</summary>
sealed class Admirer : Component
{
    const float SofaInView = 40;

    public Transform eye = null!;
    public SceneObject figure = null!;

    /// <summary>The celebration is a child of the camera, and is switched on for each purchase.</summary>
    public static void AddTo(Transform celebration, Transform eye)
    {
        Vector3 up = new(-0.28f, -1.5f, 1.7f), down = up with { Y = -2.7f };
        var spot = celebration.Group("Admirer", down).Hidden();
        spot.Put(Cast.Player().With(Mood.Laughing, Pose.Cheer), yaw: -18).Transform.Scaled(0.68f).NoShadow();
        spot.Owner.Add(new ClipAnimation { playOnEnable = true }).Author()
            .Move(spot, (0, down), (0.3, up, Ease.Out), (1.65, up), (1.95, down, Ease.In));
        celebration.Owner.Add(new Admirer { eye = eye, figure = spot.Owner });
    }

    protected override void OnEnable() => figure.SetActive(MathF.Abs(Maths.Repeat(eye.LocalEuler.Y + 180, 360) - 180) > SofaInView);
}
