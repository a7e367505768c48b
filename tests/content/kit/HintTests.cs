/*
 * Checks the gesture hints in two ways. One test plays the levels with their solutions and
 * inspects the hints after each frame, gathering what it finds in collections that outlive the
 * single launches. The other builds one hint over a target at a chosen height and measures where
 * its ring and hand end up.
 */
namespace Pellan.Tests;

public class HintTests
{
    /// <summary>Plays every level, watching each hint whose words and hand are both on the screen.</summary>
    [Fact]
    public void NoHandCoversAHintsWordsAndEveryHintSpeaksAtOneSize()
    {
        var covered = new List<string>();
        var sizes = new HashSet<float>();
        foreach (var solution in Solution.All.OfType<LevelSolution>())
        {
            Playtest.Launch(solution.TaskId).Play(game =>
            {
                game.AfterFrame = () =>
                {
                    foreach (var hint in Scenes.FindAll<GestureHint>())
                    {
                        // A caption that is hidden or not at its full scale is passed over, since
                        // its size then is not the one the player reads.
                        if (hint.caption is not { } caption || !caption.Owner.ActiveInHierarchy || caption.LocalScale != Vector3.One)
                            continue;
                        var words = caption.GetInChildren<Label>()!;
                        // Size as seen on the screen: a font of 40 under a world scale of 0.5
                        // counts the same as one of 20 at scale 1.
                        sizes.Add(words.FontSize * words.Transform.WorldScale.Y);
                        var hand = hint.glove.RectTransform.ScreenRect;
                        var box = caption.ScreenRect;
                        // Boxes overlap only when they do so on both axes, and touching edges do
                        // not count: a hand from 100 to 150 misses words that start at 150. A
                        // glove at 0.05 alpha or less counts as unseen.
                        bool overlap = hint.glove.Owner.ActiveInHierarchy && hint.glove.Alpha > 0.05f
                            && hand.X < box.X + box.Width && box.X < hand.X + hand.Width
                            && hand.Y < box.Y + box.Height && box.Y < hand.Y + hand.Height;
                        if (overlap)
                            covered.Add($"{solution.TaskId}: {words.Text}");
                    }
                };
                solution.Play(game);
            });
        }

        // Findings are checked after the last level, so a failure names them together; Distinct
        // folds the many frames of one overlap into one entry.
        Assert.Empty(covered.Distinct());
        // This also fails on an empty set, so a run in which no caption was seen cannot pass.
        Assert.Single(sizes);
    }

    /// <summary>What a hand points at may have gone up behind the level's goal and menu button; the hand stays under them.</summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(300, false)]
    public void AHandStaysUnderTheBarAtTheTop(float down, bool held)
    {
        using var app = new Sandbox();
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var canvas = Ui.Canvas("Canvas");
        var target = canvas.Panel("Target").Sized(40, 40).Top(down);
        var hint = GestureHint.AddTo(canvas, Gesture.Tap, "Tap it", target, null);
        hint.Owner.SetActive(true);
        app.Step(30);

        float top = canvas.ScreenRect.Max.Y, ring = hint.ring.RectTransform.ScreenRect.Max.Y, aimed = target.ScreenRect.Center.Y;
        Assert.True(ring <= top - 90 * Canvas.OverlayScale, $"the ring reaches {top - ring:0} below the top");
        // Y grows upwards. A target 20 from the top must have the hand more than one unit below
        // its centre, while one at 300 must not.
        Assert.Equal(held, hint.hand.Transform.Position.Y < aimed - 1);
    }
}
