namespace Pellan.Game;

/// <summary>Keeps the line on its object running through a row of transforms.</summary>
public sealed class LineRendererTransforms : Component
{
    public Transform[] transforms = [];

    [Transient] LineRenderer? _lineRenderer;

    protected override void OnStart()
    {
        _lineRenderer = Require<LineRenderer>();
        _lineRenderer.PointCount = transforms.Length;
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < transforms.Length; i++)
            _lineRenderer?.SetPoint(i, transforms[i].Position);
    }
}
