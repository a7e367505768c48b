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
                        if (hint.caption is not { } caption || !caption.Owner.ActiveInHierarchy || caption.LocalScale != Vector3.One)
                            continue;
                        var words = caption.GetInChildren<Label>()!;
                        sizes.Add(words.FontSize * words.Transform.WorldScale.Y);
                        var hand = hint.glove.RectTransform.ScreenRect;
                        var box = caption.ScreenRect;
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

        Assert.Empty(covered.Distinct());
        Assert.Single(sizes);
    }
}
