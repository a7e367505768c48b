namespace Pellan.Playtesting;

/// <summary>What a player tells things apart by: the colours and shapes that are drawn of them.</summary>
public static class Looks
{
    /// <summary>The colours of the shapes drawn of a thing and whatever it holds, short of the things set apart.</summary>
    public static HashSet<Color> ColoursOf(Entity thing, IReadOnlyList<Transform>? apart = null) =>
        [.. DrawnOf(thing).Where(renderer => apart?.Any(renderer.Transform.IsUnder) != true).Select(renderer => renderer.Material.Color)];

    /// <summary>Equal for two things that are drawn in the same colours with the same shapes.</summary>
    public static string Of(Entity thing) => string.Join(", ", DrawnOf(thing)
        .Select(renderer => $"{renderer.Material.Color} {System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(renderer.Shape)}")
        .Distinct().Order());

    /// <summary>The box in the world around the shapes drawn of a thing and whatever it holds.</summary>
    public static Bounds BoundsOf(Entity thing) =>
        DrawnOf(thing).Select(renderer => renderer.Bounds).Aggregate((all, one) => all.Including(one));

    static IEnumerable<MeshRenderer> DrawnOf(Entity thing) =>
        (thing as SceneObject ?? ((Component)thing).Owner).GetAllInChildren<MeshRenderer>().Where(renderer => renderer.IsActiveAndEnabled);
}
