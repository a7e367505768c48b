namespace Pellan.Content;

/// <summary>Draws out a very short click. A press of one frame would fall between two frames of the replay, and be lost.</summary>
public sealed class CreativePointer : VirtualPointer
{
    const float ShortestPress = 0.07f;

    [Transient] double _heldUntil;

    public override bool OnGetPressed()
    {
        if (Input.Whole.GetMouseButtonDown())
            _heldUntil = Time.Elapsed + ShortestPress;
        return base.OnGetPressed() || Time.Elapsed < _heldUntil;
    }
}
