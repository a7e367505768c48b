/*
 * Holds the answers of Sight.WhyNotPressable against what the game does with a real tap. The
 * constructor sets up a solid Key in the world and a Button on a canvas, and both write their
 * names to _presses when pressed. Each case puts one obstacle in place, asks Sight for its reason,
 * and taps regardless: the tap must land exactly when there is no reason.
 */
namespace Pellan.Tests;

// The guard must refuse exactly the presses that the game would not deliver, or a playtest wins by pressing what a player cannot.
public sealed class SightTests : IDisposable
{
    readonly Sandbox _app = new();
    readonly SceneObject _key;
    readonly List<string> _presses = [];

    public SightTests()
    {
        new SceneObject("Camera").Add<Camera>().Transform.Position = new(0, 0, -10);
        _key = new SceneObject("Key");
        _key.Add<BoxCollider>();
        _key.Add(new Inbox(_presses));
        var canvas = Ui.Canvas("Canvas");
        canvas.PillButton<Button>("Button", "OK").Moved(0, -300).OnClick.Add(() => _presses.Add("Button"));
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("Key", "nothing", null)]
    [InlineData("Key", "an overlay image", "is covered by Cover/Dimmer")]
    [InlineData("Key", "an image that lets presses through", null)]
    [InlineData("Key", "a body in front", "is behind Wall")]
    [InlineData("Key", "a body behind", null)]
    [InlineData("Key", "a switch", "is hidden or off the screen")]
    [InlineData("Key", "a step aside", "is hidden or off the screen")]
    [InlineData("Button", "nothing", null)]
    [InlineData("Button", "an overlay image", "is covered by Cover/Dimmer")]
    [InlineData("Button", "a switch", "is hidden or off the screen")]
    [InlineData("Button", "a step aside", "is hidden or off the screen")]
    public void ThePressesThatItAllowsAreThoseThatLand(string name, string obstacle, string? reason)
    {
        var thing = Scenes.FindAll<Transform>().Single(transform => transform.Name == name).Owner;
        // Taken before the obstacle comes, since a thing that is then hidden or moved must still
        // be tapped where it was.
        var point = Sight.MiddleOf(thing);
        switch (obstacle)
        {
            case "an overlay image": Ui.Canvas("Cover", 1).Dimmer(); break;
            case "an image that lets presses through": Ui.Canvas("Cover", 1).Plate(Color.White); break;
            // The camera stands at z = -10 and Key at 0, so -3 is between them and 3 is beyond
            // Key.
            case "a body in front": Wall(-3); break;
            case "a body behind": Wall(3); break;
            case "a switch": thing.SetActive(false); break;
            // Button takes this case, in canvas units; Key has no RectTransform and falls to the
            // next, in world units.
            case "a step aside" when thing.Transform is RectTransform rect: rect.Moved(0, -2000); break;
            case "a step aside": thing.Transform.Position = new(100, 0, 0); break;
        }
        _app.Step();

        Assert.Equal(reason, Sight.WhyNotPressable(thing));
        _app.Tap(point);
        _app.Step();
        // The whole list is compared, so a press that arrives twice or at the other thing fails
        // too.
        Assert.Equal(reason == null ? [name] : [], _presses);
    }

    static void Wall(float z) => new SceneObject("Wall").Add<BoxCollider>().Transform.Position = new(0, 0, z);

    sealed class Inbox(List<string> presses) : Component, IMessageReceiver
    {
        public void OnMessage(string message, object? argument)
        {
            // Other messages are passed over, so that one tap leaves one name.
            if (message == ColliderPresses.Down)
                presses.Add(Owner.Name);
        }
    }
}
