namespace Pellan.Content;

/// <summary>An onlooker's speech bubble. It pops up anew for each line and leaves by itself.</summary>
public sealed class Remark : Component
{
    [Transient] float _left;

    public bool IsShown => Owner.ActiveSelf;

    /// <summary>Takes over a bubble that has been placed.</summary>
    /// <remarks>It fades in rather than pops, so that its words never read smaller than they are.</remarks>
    public static Remark In(RectTransform bubble) => bubble.Fades(0.14f).Hidden().Owner.Add<Remark>();

    public void Say(Person speaker, string line, float seconds)
    {
        (GetInChildren<Label>()!.Text, _left) = (line, seconds);
        speaker.Talk(0.8f);
        Hush();
        Owner.SetActive(true);
    }

    public void Hush() => Owner.SetActive(false);

    protected override void OnUpdate()
    {
        _left -= Time.Delta;
        if (_left <= 0)
            Hush();
    }
}
