namespace Pellan.Content;

/// <summary>Answers every press that no control takes, as the input judged it when it began, with a ring and a soft tap.</summary>
public sealed class TapRipple : Element
{
    const float Seconds = 0.3f;

    public Image ring = null!;

    float _age = Seconds;

    public static void AddTo(RectTransform canvas)
    {
        var root = canvas.Panel("Tap Ripple");
        var ring = root.Icon(Sprite.Rounded(float.MaxValue, stroke: 7), 84).Hidden();
        root.Owner.Add(new TapRipple { ring = ring });
    }

    protected override void OnUpdate()
    {
        _age += Time.RealDelta;
        if (Input.Whole.GetMouseButtonDown() && Input.MouseTaker != PressTaker.Interface
            && RectTransform.ScreenToLocal(Input.MousePosition, out var point))
        {
            (ring.RectTransform.AnchoredPosition, _age) = (point, 0);
            Audio.Play(Sounds.Tap);
        }

        float progress = _age / Seconds;
        ring.Owner.SetActive(progress < 1);
        if (progress >= 1)
            return;
        ring.Alpha = 0.85f * (1 - progress * progress);
        ring.Transform.LocalScale = new Vector3(float.Lerp(0.3f, 1, Ease.Snap.Evaluate(progress)));
    }
}
