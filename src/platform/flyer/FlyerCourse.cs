namespace Pellan.Platform;

/// <summary>An opening to fly through: the origins of its two halves are its lower and upper edges.</summary>
public sealed class FlyerGate : Component
{
    public const float HalfWidth = 0.3f;

    public Transform lower = null!;
    public Transform upper = null!;

    public float X => Transform.LocalPosition.X;

    public float Bottom => lower.LocalPosition.Y;

    public float Top => upper.LocalPosition.Y;

    public bool IsPassed { get; internal set; }
}

/// <summary>Carries a few gates and the scenery past the plane, round and round. It gets faster and tighter with every gate.</summary>
public sealed class FlyerCourse : Component
{
    const float FirstGate = 3.6f, Spacing = 2.8f, OutOfSight = -3.2f;
    const float LowestMiddle = 1.7f, HighestMiddle = 3.6f;
    const float GatesToHardest = 30;

    public FlyerGate[] gates = [];

    /// <summary>Each piece comes round again after <see cref="sceneryLength"/> metres.</summary>
    public Transform[] scenery = [];
    public float sceneryLength = 12;

    [Transient] int _placed;
    [Transient] float _lastMiddle;

    public float Speed => Maths.Lerp(1.5f, 2.4f, (_placed - gates.Length) / GatesToHardest);

    public void Restart()
    {
        (_placed, _lastMiddle) = (0, (LowestMiddle + HighestMiddle) / 2);
        for (int i = 0; i < gates.Length; i++)
            Place(gates[i], FirstGate + i * Spacing);
    }

    /// <summary>Moves everything on by a frame, and answers whether a gate went past <paramref name="planeX"/>.</summary>
    public bool Advance(float planeX)
    {
        float distance = Speed * Time.Delta;
        bool passed = false;
        MoveScenery(distance);
        foreach (var gate in gates)
        {
            gate.Transform.LocalPosition -= new Vector3(distance, 0, 0);
            if (!gate.IsPassed && gate.X + FlyerGate.HalfWidth < planeX)
                passed = gate.IsPassed = true;
            if (gate.X < OutOfSight)
                Place(gate, gate.X + gates.Length * Spacing);
        }
        return passed;
    }

    public void MoveScenery(float distance)
    {
        foreach (var piece in scenery)
        {
            float x = Maths.Repeat(piece.LocalPosition.X - distance + sceneryLength / 2, sceneryLength) - sceneryLength / 2;
            piece.LocalPosition = piece.LocalPosition with { X = x };
        }
    }

    public bool Blocks(Vector2 point, float radius)
    {
        foreach (var gate in gates)
        {
            float beside = Math.Max(0, Math.Abs(point.X - gate.X) - FlyerGate.HalfWidth);
            float clearance = Math.Max(0, Math.Min(point.Y - gate.Bottom, gate.Top - point.Y));
            if (new Vector2(beside, clearance).Length() < radius)
                return true;
        }
        return false;
    }

    // An opening is never further from the last than the plane can climb or sink on the way.
    void Place(FlyerGate gate, float x)
    {
        float hardness = _placed++ / GatesToHardest;
        float swing = Maths.Lerp(0.7f, 1.1f, hardness);
        float opening = Maths.Lerp(2.1f, 1.15f, hardness);
        _lastMiddle = Rng.Range(Math.Max(LowestMiddle, _lastMiddle - swing), Math.Min(HighestMiddle, _lastMiddle + swing));
        gate.Transform.LocalPosition = new(x, 0, 0);
        gate.lower.LocalPosition = new(0, _lastMiddle - opening / 2, 0);
        gate.upper.LocalPosition = new(0, _lastMiddle + opening / 2, 0);
        gate.IsPassed = false;
    }
}
