namespace Pellan.Game;

/// <summary>The garage, and the car's departure from it.</summary>
public sealed class GarageManager : Component
{
    const float DoorSeconds = 2, DriveSeconds = 3, WheelDegreesPerSecond = 300;

    public SceneObject rootGarage = null!;

    /// <summary>The home's camera and light, which are off while the garage shows.</summary>
    public SceneObject cameraDisable = null!, lightDisable = null!;
    public ClipAnimation garageDoor = null!;

    /// <summary>Has a child for each car, named after it, and carries the animation of the drive.</summary>
    public SceneObject rootVehicles = null!;

    public bool IsActive() => rootGarage.ActiveSelf;

    public void ActivateGarage(MetaGameManager manager, bool on)
    {
        cameraDisable.SetActive(!on);
        lightDisable.SetActive(!on);
        rootGarage.SetActive(on);
        manager.DarkenAtNight(rootGarage.GetInChildren<Camera>(includeInactive: true));
    }

    public IEnumerator<Wait> DoLeave(Action? done, string activeCar, float initialDelay)
    {
        foreach (var car in rootVehicles.Transform.Children.ToArray())
            car.Owner.SetActive(string.Equals(car.Name, activeCar, StringComparison.OrdinalIgnoreCase));

        // One frame of the drive puts the car into its first pose.
        var drive = rootVehicles.Require<ClipAnimation>();
        drive.Stop();
        drive.Play();
        var smoke = Scenes.FindObject("@@smoke@@");
        smoke?.SetActive(false);
        garageDoor.Stop();
        yield return Wait.EndOfFrame;
        drive.Stop();
        yield return Wait.Seconds(initialDelay);

        garageDoor.Play();
        yield return Wait.Seconds(DoorSeconds);

        drive.Play();
        smoke?.SetActive(true);
        SceneObject?[] wheels = [.. Enumerable.Range(0, 4).Select(i => Scenes.FindObject($"@@wheel{i}@@"))];
        for (float left = DriveSeconds; left > 0; left -= Time.Delta)
        {
            foreach (var wheel in wheels)
                wheel?.Transform.Rotate(new(WheelDegreesPerSecond * Time.Delta, 0, 0));
            yield return Wait.EndOfFrame;
        }
        done?.Invoke();
    }

    public IEnumerator<Wait> DoShow()
    {
        yield return Wait.EndOfFrame;
    }

    public IEnumerator<Wait> DoReturn()
    {
        yield return Wait.EndOfFrame;
    }
}
