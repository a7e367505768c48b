namespace Pellan.Game;

/// <summary>Spins about its own axes while shown.</summary>
public sealed class OaRotate : ObjectAnimationHandler
{
    /// <summary>Degrees in a tenth of a second.</summary>
    public Vector3 rotation;

    public override IEnumerator<Wait> Active()
    {
        while (Enabled)
        {
            Transform.Rotate(rotation * 10 * Time.Delta);
            yield return Wait.EndOfFrame;
        }
        yield return Wait.For(base.Active());
    }
}
