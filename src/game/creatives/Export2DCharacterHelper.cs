namespace Pellan.Game;

/// <summary>Turns a model through the eight views that are exported of it.</summary>
public sealed class Export2DCharacterHelper : Component
{
    public void NextPose() => Transform.Rotate(new(0, 45, 0));
}
