namespace Pellan.Content;

/// <summary>The cushion of air: the puck never lies quite still, so no two services are alike. Hard hits strike sparks.</summary>
public sealed class FloatingPuck : Component, IContactListener
{
    const float Draught = 0.02f, GustSeconds = 0.9f, HardHit = 2.5f;

    public ParticleSystem sparks = null!;

    Vector3 _gust;
    float _untilNextGust;

    public void OnContactEnter(Contact contact)
    {
        if (contact.ImpactSpeed > HardHit && contact.Other.Owner.Tag == TablePiece.MalletTag)
            sparks.Play();
    }

    protected override void OnFixedUpdate()
    {
        _untilNextGust -= Time.Delta;
        if (_untilNextGust <= 0)
            (_gust, _untilNextGust) = (Quaternion.Euler(0, Rng.Range(0f, 360f), 0) * Vector3.Forward * Draught, GustSeconds);
        Require<Body>().AddForce(_gust, ForceMode.Acceleration);
    }
}
