/*
 * Tests typing on an ActionEntry keypad and painting with ActionPaint, in both cases asking when
 * the action decides that it is done. The entry tests build their keys with Key, tap them in order
 * and compare the output text and level result. The painting test strokes across a white texture
 * in two passes and looks at the level while the button is held and again after release.
 */
using static Pellan.Game.ActionEntry;
using static Pellan.Game.ActionPaint;
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

public sealed class EntryAndPaintTests : IDisposable
{
    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Rows with an answer pad the text with dots to its length, so "c a" shows "ca."; the
    /// four-character limit still applies, so "c dog x" stops at "cdog". Case is ignored: "caT"
    /// matches "Cat". With failing set to Never, even a wrong submit succeeds.
    /// </summary>
    [Theory]
    [InlineData("Cat", CheckMode.WhileTyping, CheckMode.Never, "c a T", "caT", LevelResult.Succeed)]
    [InlineData("Cat", CheckMode.WhileTyping, CheckMode.WhileTyping, "c a", "ca.", LevelResult.None)]
    [InlineData("Cat", CheckMode.WhileTyping, CheckMode.WhileTyping, "x", "x..", LevelResult.Fail)]
    [InlineData("Cat", CheckMode.OnLetterCount, CheckMode.OnLetterCount, "c x <DEL> a b", "cab", LevelResult.Fail)]
    [InlineData("Cat", CheckMode.OnSubmit, CheckMode.Never, "x <submit>", "x..", LevelResult.Succeed)]
    [InlineData("Cat", CheckMode.OnSubmit, CheckMode.OnSubmit, "c a t <clear> <submit>", "...", LevelResult.Fail)]
    [InlineData("Cat", CheckMode.Never, CheckMode.Never, "c dog x", "cdog", LevelResult.None)]
    [InlineData("", CheckMode.Never, CheckMode.Never, "a <space> b c d <submit>", "a bc", LevelResult.Succeed)]
    public void TypingIsShownPaddedAndCheckedByTheRules(
        string answer, CheckMode complete, CheckMode fail, string keys, string shown, LevelResult expected)
    {
        var output = _rig.Object("Output").Add<WorldLabel>();
        var entry = _rig.Add(new ActionEntry { correctInput = answer, maxCharacters = 4, output3d = output });
        (entry.checkComplete, entry.checkFail) = (complete, fail);
        var caps = keys.Split(' ').Select((key, i) => Key(entry, key, i)).ToList();
        _rig.Play();

        caps.ForEach(_rig.Tap);
        _rig.Step(3);
        Assert.Equal((shown, expected), (output.Text, _rig.Result));
    }

    [Fact]
    public void AKeyThatIsStillMovingIgnoresAPress()
    {
        var output = _rig.Object("Output").Add<WorldLabel>();
        var key = Key(_rig.Add(new ActionEntry { fillCharacter = "", output3d = output }), "a", 0);
        key.typeAnimation = _rig.Timeline(0.6).Mark(0.1, new SectionMarker());
        _rig.Play();

        _rig.Hold(0.2f);
        // The first press starts a 0.6 s animation, and this one comes about 0.2 s into it, so it
        // must type nothing.
        _rig.Hold(0.2f);
        _rig.Run(0.6f);
        Assert.Equal("a", output.Text);
        _rig.Hold(0.2f);
        // The letter is there after a 0.2 s hold, well before the animation's end.
        Assert.Equal("aa", output.Text);
    }

    [Theory]
    [InlineData(SuccessConditions.Fill, CheckConditions.OnPaintUp, false, true)]
    [InlineData(SuccessConditions.Erase, CheckConditions.Ongoing, true, true)]
    [InlineData(SuccessConditions.Erase, CheckConditions.OnPaintUpOrComplete, false, true)]
    [InlineData(SuccessConditions.Fill, CheckConditions.Manual, false, false)]
    [InlineData(SuccessConditions.None, CheckConditions.Ongoing, false, false)]
    public void PaintingNearlyEverythingEndsTheActionWhenItsModeLooks(
        SuccessConditions goal, CheckConditions check, bool whileHeld, bool onRelease)
    {
        var paint = _rig.Add(new ActionPaint { successConditions = goal, checkConditions = check });
        var white = new Texture(100, 10);
        white.Pixels.AsSpan().Fill(byte.MaxValue);
        var surface = _rig.Object("Surface", parent: paint).Add(new PaintManager { Source = white });
        surface.Transform.LocalScale = new(4, 0.4f, 1);
        var controller = paint.Owner.Add(new PaintController { BrushColor = new(1, 0, 0), BrushRadius = 8 });
        var input = paint.Owner.Add(new PaintInputController { Controller = controller, Surfaces = [surface] });
        _rig.Play();

        // The surface spans 400 pixels, so this stroke covers only the left half, too little for
        // any mode to finish.
        _rig.Drag(LevelRig.Centre - new Vector2(200, 0), LevelRig.Centre);
        Assert.True(_rig.KeepsWaiting());
        _rig.Press(LevelRig.Centre);
        // The second stroke reaches 350 of the 400 pixels, which has to count as done without
        // touching the right edge.
        _rig.Glide(LevelRig.Centre + new Vector2(150, 0), 0.2f);
        Assert.Equal(whileHeld, !_rig.KeepsWaiting());
        _rig.Release();
        Assert.Equal((onRelease, !onRelease), (!_rig.KeepsWaiting(), input.Enabled));
        // Painting must leave the source texture as it was; the strokes go to the surface's own
        // texture.
        Assert.Equal(Color.White, white[50, 5]);
    }

    [Fact]
    public void PaintingWithoutASurfaceTellsTheAuthor()
    {
        _rig.Add(new ActionPaint()).Owner.Add<PaintInputController>();
        _rig.Play();
        Assert.Contains("surface", Assert.Single(_rig.TakeErrors()));
    }

    EntryCharacter Key(ActionEntry entry, string text, int place)
    {
        // Even places go up and odd ones down: places 0 to 4 get y = 0, -1.2, 1.2, -2.4 and 2.4.
        // Neighbours are 1.2 apart, so unit boxes don't overlap.
        var cap = _rig.Box(new(0, place % 2 == 0 ? place * 0.6f : -0.6f - place * 0.6f, 0), entry).Owner;
        cap.Name = text;
        return cap.Add(new EntryCharacter { is3D = true });
    }
}
