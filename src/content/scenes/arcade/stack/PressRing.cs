namespace Pellan.Content;

/// <summary>Stays under the pointer, on an overlay canvas.</summary>
public sealed class PressRing : Component
{
    protected override void OnLateUpdate() => Transform.Position = Input.MousePosition.WithZ();
}
