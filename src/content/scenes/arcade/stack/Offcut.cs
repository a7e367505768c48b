namespace Pellan.Content;

/// <summary>A piece that was cut off or missed. It is tipped away from the tower, tumbles, and shrinks back into its pool.</summary>
public sealed class Offcut : Component
{
    const float Lifetime = 2.2f, ShrinkTime = 0.3f, Thinnest = 0.02f;

    [Transient] float _age;
    [Transient] Vector3 _size;

    public static Offcut AddTo(SceneObject block)
    {
        block.Add<Body>();
        return block.Add<Offcut>();
    }

    protected override void OnEnable() => _age = 0;

    protected override void OnLateUpdate()
    {
        // The pool activates a piece before it is placed, so its first frame is the earliest moment to push it.
        if (_age == 0)
            Tip();
        _age += Time.Delta;
        if (_age >= Lifetime - Thinnest || MathF.Min(_size.X, _size.Z) < Thinnest)
            Owner.SetActive(false);
        else if (_age > Lifetime - ShrinkTime)
            Transform.LocalScale = _size * (Lifetime - _age) / ShrinkTime;
    }

    void Tip()
    {
        _size = Transform.LocalScale;
        var away = ((Transform.Position - GameplayController.Instance!.baseBlock.Position) with { Y = 0 }).Normalized;
        var body = Require<Body>();
        body.Velocity = away * 2.2f;
        body.AngularVelocity = Vector3.Cross(Vector3.Up, away) * 1.8f;
    }
}
