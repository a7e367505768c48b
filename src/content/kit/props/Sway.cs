namespace Pellan.Content;

/// <summary>Rocks its object gently about its origin, as in a draught.</summary>
public sealed class Sway : Component
{
    public float Degrees = 2, Pace = 1.3f, Phase;

    Quaternion _rest;

    protected override void OnStart() => _rest = Transform.LocalRotation;

    protected override void OnUpdate()
    {
        Phase += Time.Delta * Pace;
        Transform.LocalRotation = _rest * Quaternion.Euler(MathF.Sin(Phase * 0.7f) * Degrees / 2, 0, MathF.Sin(Phase) * Degrees);
    }
}
