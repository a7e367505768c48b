namespace Pellan.Content;

/// <summary>Brightens the block that is sliding, whose colour is otherwise nearly that of the floor it must be lined up with.</summary>
public sealed class SlidingGlow : Component
{
    static readonly Color Glow = new(0.16f, 0.16f, 0.14f);

    [Transient] Material? _lit;

    protected override void OnLateUpdate()
    {
        var gameplay = GameplayController.Instance!;
        _lit?.Emission = Color.Black;
        _lit = gameplay.isGameRunning ? gameplay.blockMat : null;
        _lit?.Emission = Glow;
    }
}
