namespace Pellan.Playtesting;

// Things are found by the name of their object, or by the text that they show.
public sealed partial class Playtest
{
    /// <summary>The thing of that name or text that a player can see.</summary>
    public SceneObject Find(string what) =>
        TryFind(what) ?? throw new PlaytestException($"\"{what}\" is not shown in \"{Scenes.Active.Name}\".");

    public SceneObject? TryFind(string what) => Candidates(what).FirstOrDefault(Sight.IsVisible);

    public bool IsShown(string what) => TryFind(what) != null;

    /// <summary>A press on it would reach it now.</summary>
    public bool CanPress(string what) => TryFindPressable(what) != null;

    public SceneObject WaitUntilShown(string what, float seconds = 30)
    {
        RunUntil(() => IsShown(what), seconds, $"\"{what}\" to show");
        return Find(what);
    }

    public void WaitUntilGone(string what, float seconds = 30) => RunUntil(() => !IsShown(what), seconds, $"\"{what}\" to go");

    /// <summary>The middle of a thing, in pixels.</summary>
    public Vector2 PointOf(Entity thing) => Sight.MiddleOf(ObjectOf(thing));

    /// <summary>A point of the world, in pixels.</summary>
    public Vector2 PointOf(Vector3 position) => Sight.Viewer.WorldToScreen(position).XY;

    /// <summary>A place on the screen, as fractions from its bottom left.</summary>
    public Vector2 At(float x, float y) => new(x * Screen.Width, y * Screen.Height);

    static SceneObject ObjectOf(Entity thing) => thing as SceneObject ?? ((Component)thing).Owner;

    static SceneObject? TryFindPressable(string what) => Candidates(what).FirstOrDefault(thing => Sight.WhyNotPressable(thing) == null);

    static IEnumerable<SceneObject> Candidates(string what) => Scenes.FindAll<Transform>()
        .Select(transform => transform.Owner)
        .Where(thing => thing.Name == what || (thing.Get<IText>() is { } text && Reads(text.Text, what)));

    static bool Reads(string text, string what) => (text.Contains('<') ? RichText.Strip(text) : text) == what;
}
