namespace Pellan.Game;

/// <summary>A dotted preview of a shot's flight, with a marker where it first meets something.</summary>
public sealed class SlingProjection : Component
{
    public Transform dotTemplate = null!;

    /// <summary>The marker.</summary>
    public Transform? target;

    public int dotsNumber;

    /// <summary>Seconds of flight from one dot to the next.</summary>
    public float dotSpacing;

    public float dotMinScale;
    public float dotMaxScale;
    [Transient] Transform? _dotsParent;
    [Transient] Transform[] _dotsList = [];

    public void Show() => _dotsParent?.Owner.SetActive(true);

    public void Hide()
    {
        _dotsParent?.Owner.SetActive(false);
        target.OrNull()?.Owner.SetActive(false);
    }

    public void UpdateDots(Vector3 position, Vector3 velocity)
    {
        target.OrNull()?.Owner.SetActive(false);
        for (int i = 0; i < _dotsList.Length; i++)
        {
            float time = (i + 1) * dotSpacing;
            Place(_dotsList[i], position + velocity * time - Vector3.Up * (Physics.Gravity.Length() * time * time / 2));
        }
        if (!target.Exists())
            return;

        bool blocked = false;
        for (int i = 0; i < _dotsList.Length; i++)
        {
            if (!blocked && i + 1 < _dotsList.Length && FirstStop(_dotsList[i].Position, _dotsList[i + 1].Position) is { } point)
            {
                blocked = true;
                Place(target, point);
                target.Owner.SetActive(true);
            }
            _dotsList[i].Owner.SetActive(!blocked);
        }
    }

    protected override void OnStart()
    {
        _dotsParent = new SceneObject("[Dots]", Transform).Transform;
        dotTemplate.LocalScale = new Vector3(dotMaxScale);
        _dotsList = new Transform[Math.Max(0, dotsNumber)];
        float size = dotMaxScale;
        for (int i = 0; i < _dotsList.Length; i++)
        {
            var dot = _dotsList[i] = dotTemplate.Copy(_dotsParent);
            dot.LocalScale = new Vector3(size);
            dot.Owner.SetActive(true);
            if (size > dotMinScale)
                size -= dotMaxScale / dotsNumber;
        }
        Hide();
    }

    /// <summary>A shot lands on what is solid, or in a target; other triggers, such as the surface it is aimed on, it passes.</summary>
    static bool Stops(Collider collider) => !collider.IsTrigger || collider.GetInParents<SlingTarget>() != null;

    // Nearest first: a trigger that the shot passes may lie in front of what stops it on the same stretch.
    static readonly RayHit[] Hits = new RayHit[32];

    /// <summary>Where a shot between the two points first lands, if anywhere.</summary>
    static Vector3? FirstStop(Vector3 from, Vector3 to)
    {
        int count = Physics.RaycastAll(new Ray(from, to - from), Hits, Vector3.Distance(from, to));
        for (int i = 0; i < count; i++)
        {
            var collider = Hits[i].Collider;
            if (collider.Owner.Tag != ActionSlingshot.ShotTag && Stops(collider))
                return Hits[i].Point;
        }
        return null;
    }

    static void Place(Transform mark, Vector3 position)
    {
        mark.Position = position;
        if (Camera.Main is { } camera)
            mark.LookAt(camera.Transform.Position);
    }
}
