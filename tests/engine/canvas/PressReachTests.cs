/*
 * Compares the predicted outcome of a press with what a real tap does. Set builds the element for
 * a named setting, a frame passes, ReachOf gives its answer, and then the sandbox taps the
 * element's visible centre and the click count is checked against that answer. The gate is made
 * beforehand, so a setting can shut it or remove it.
 */
namespace Pellan.Tests;

// What a press on an element's middle would come to is answered once, for the keys and for the checks alike, and a real tap
// there must come to just that: a click that counts only where the answer says so.
public sealed class PressReachTests : IDisposable
{
    readonly Sandbox _app = new();
    readonly SceneManagerBase _gate;
    readonly RectTransform _canvas = Ui.Canvas("Canvas");
    int _clicks;

    public PressReachTests()
    {
        _gate = new SceneObject("Gate").Add<SceneManagerBase>();
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("a button at rest", Reach.Counts)]
    [InlineData("the label of a button", Reach.Counts)]
    [InlineData("a button under a dimmer", Reach.Covered)]
    [InlineData("a button under a plate that lets presses through", Reach.Counts)]
    [InlineData("a button switched off", Reach.Hidden)]
    [InlineData("a button that cannot be pressed", Reach.Disabled)]
    [InlineData("a button sliding into place", Reach.Moving)]
    [InlineData("a button behind a shut gate", Reach.Gated)]
    [InlineData("a button whose gate has gone", Reach.Counts)]
    [InlineData("a button that takes no rays", Reach.Unanswered)]
    [InlineData("a prompt to tap anywhere", Reach.Counts)]
    [InlineData("a prompt growing in", Reach.Moving)]
    [InlineData("a prompt under a dimmer", Reach.Covered)]
    public void APressComesToWhatTheEngineAnswers(string setting, Reach outcome)
    {
        var thing = Set(setting);
        _app.Step();

        var reach = InterfacePresses.ReachOf(thing);
        Assert.Equal(outcome, reach.Outcome);
        // The covering element is compared only for Covered, where it must be the dimmer; in the
        // other outcomes both sides are null.
        Assert.Equal(outcome == Reach.Covered ? "Dimmer" : null, reach.Outcome == Reach.Covered ? reach.Top?.Owner.Name : null);
        // A gated press still lands on the button but does not count, so Lands is true for two
        // outcomes while a click is expected for just one.
        Assert.Equal(outcome is Reach.Counts or Reach.Gated, reach.Lands);

        // Prompts have no control above them and so no click to count; they stop here. The label
        // goes on, because its button is found among its parents, and the hidden button goes on
        // whatever the search finds.
        if (thing.GetInParents<Selectable>() == null && outcome != Reach.Hidden)
            return;
        _app.Tap(CanvasRays.VisibleRect(thing).Center);
        Assert.Equal(outcome == Reach.Counts ? 1 : 0, _clicks);
    }

    RectTransform Set(string setting)
    {
        // Prompts are bare panels without a button, so "Counts" for them is an answer about reach
        // alone.
        if (setting.StartsWith("a prompt"))
        {
            var prompt = _canvas.Panel("Prompt").Sized(300, 100);
            prompt.Plate(Color.White);
            if (setting == "a prompt growing in")
                Tween.LocalScale(prompt, Vector3.One * 1.2f, 1);
            else if (setting == "a prompt under a dimmer")
                Ui.Canvas("Cover", 1).Dimmer();
            return prompt;
        }

        var button = _canvas.PillButton("Button", "OK");
        // Counts the clicks that pass the gate, so a tap behind a shut gate leaves the count at 0.
        button.onValidClick.Add(() => _clicks++);
        switch (setting)
        {
            case "the label of a button":
                return button.text!.RectTransform;
            case "a button under a dimmer":
                Ui.Canvas("Cover", 1).Dimmer();
                break;
            case "a button under a plate that lets presses through":
                Ui.Canvas("Cover", 1).Plate(Color.White);
                break;
            case "a button switched off":
                button.Owner.SetActive(false);
                break;
            case "a button that cannot be pressed":
                button.Interactable = false;
                break;
            case "a button sliding into place":
                Tween.To(button.RectTransform, Properties.AnchoredPosition, new Vector2(20, 0), 1);
                break;
            case "a button behind a shut gate":
                _gate.BlockInput(true);
                break;
            case "a button whose gate has gone":
                _gate.BlockInput(true);
                // The block must end with the gate that set it. The caller's step comes after
                // this, so the destroyed gate has gone before the question is asked.
                _gate.Owner.Destroy();
                break;
            case "a button that takes no rays":
                // The label and face are separate graphics, and any one of them left as a ray
                // target could still catch the press for the button.
                foreach (var graphic in button.Owner.GetAllInChildren<Graphic>())
                    graphic.RayTarget = false;
                break;
        }
        return button.RectTransform;
    }
}
