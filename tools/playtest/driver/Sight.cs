/*
 * Judges things in two ways: interface elements, which have a RectTransform, go by the engine's
 * canvas and press queries, while world things are projected through a camera at a single centre
 * point. WhyNotPressable builds on IsVisible, then asks what a press at the middle would land on,
 * and answers with a phrase that completes a sentence about the thing.
 */
namespace Pellan.Playtesting;

/// <summary>What a player can see of a thing, and whether a press would get to it.</summary>
public static class Sight
{
    public static Camera Viewer => Camera.Main ?? Camera.Current ?? throw new PlaytestException("No camera is on.");

    public static Vector2 MiddleOf(SceneObject thing) =>
        thing.Transform is RectTransform rect ? CanvasRays.VisibleRect(rect).Center : Viewer.WorldToScreen(CentreOf(thing)).XY;

    public static bool IsVisible(SceneObject thing)
    {
        if (thing.Transform is RectTransform rect)
            return CanvasRays.IsVisible(rect);
        bool hasSubstance = thing.GetInChildren<Renderer>() != null || thing.GetInChildren<WorldLabel>() != null
            || thing.Get<Collider>() != null;
        // Without a current camera a world thing counts as unseen, and returning here keeps Viewer
        // from throwing.
        if (!thing.ActiveInHierarchy || !hasSubstance || Camera.Current == null)
            return false;
        var point = Viewer.WorldToScreen(CentreOf(thing));
        // A point behind the camera can still project to coordinates inside the screen, so depth
        // is tested too.
        return point.Z > 0 && IsOnScreen(point.XY);
    }

    public static bool IsOnScreen(Vector2 point) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(point);

    /// <summary>Null when a press on its middle would reach it and count; the engine answers for the interface.</summary>
    public static string? WhyNotPressable(SceneObject thing)
    {
        if (!IsVisible(thing))
            return "is hidden or off the screen";
        if (thing.Transform is not RectTransform rect)
            return WhyNotReached(thing, MiddleOf(thing));

        var reach = InterfacePresses.ReachOf(rect);
        // Outcomes not listed count as pressable, so a new one that blocks presses needs its own
        // arm.
        return reach.Outcome switch
        {
            Reach.Hidden => "is hidden or off the screen",
            Reach.Unanswered => "takes no presses",
            Reach.Covered => $"is covered by {reach.Top!.Owner.Path}",
            Reach.JustClosed => "is where a click has just closed something",
            Reach.Disabled => "is disabled",
            Reach.Moving => "is still moving into place",
            Reach.Gated => "is behind the input gate",
            _ => null,
        };
    }

    /// <summary>Asks the engine what a press there lands on. A thing with no collider of its own only has to be uncovered.</summary>
    static string? WhyNotReached(SceneObject thing, Vector2 point)
    {
        if (InterfacePresses.CoverAt(point) is { } cover)
            return $"is covered by {cover.Owner.Path}";
        if (InterfacePresses.At(point) == PressTaker.Nobody)
            return "is under something that is still moving into place";
        // Disabled colliders don't count: a thing with no others passes here, as nothing covers
        // it.
        if (!thing.GetAllInChildren<Collider>().Any(collider => collider.IsActiveAndEnabled))
            return null;
        return ColliderPresses.NearestAt(point) switch
        {
            null => "takes no presses",
            var hit when hit.Transform.IsUnder(thing.Transform) => null,
            var hit => $"is behind {hit.Owner.Path}",
        };
    }

    /// <summary>
    /// Its own collider wins, then the box around all its meshes, then its position. Meshes
    /// spanning x 0 to 2 and 4 to 6 give 3, in the gap between them.
    /// </summary>
    static Vector3 CentreOf(SceneObject thing)
    {
        if (thing.Get<Collider>() is { } collider)
            return collider.Bounds.Center;
        var shapes = thing.GetAllInChildren<MeshRenderer>();
        return shapes.Count == 0 ? thing.Transform.Position : shapes.Select(shape => shape.Bounds)
            .Aggregate((a, b) => a.Including(b)).Center;
    }
}
