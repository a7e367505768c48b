namespace Pellan.Content;

/// <summary>
/// Marks a thing of the world that the player reads at a glance, as the face of a clock. What is drawn over the level, as the
/// beaming face of a finished one, keeps clear of it as it keeps clear of words and faces.
/// </summary>
public sealed class ReadAtAGlance : Component
{
    /// <summary>What is drawn of it, in the world.</summary>
    public Bounds? Drawn => Owner.GetAllInChildren<MeshRenderer>().Where(shape => shape.IsActiveAndEnabled)
        .Select(shape => (Bounds?)shape.Bounds).Aggregate((Bounds?)null, (all, one) => all?.Including(one!.Value) ?? one);
}
