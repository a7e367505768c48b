using static KVB.Flow.FlowTaskResult;

namespace Pellan.Playtesting;

/// <summary>How a level is won, a step at a time so that a rescue can go on from any of them, and how it is lost.</summary>
public abstract class LevelSolution(string levelId) : Solution(levelId)
{
    /// <summary>The step at which <see cref="Lose"/> is played; none for a level that cannot be lost.</summary>
    public virtual int? LosingStep => null;

    public sealed override void Play(Playtest game)
    {
        if (PlayToCompletion(game))
            game.Click(CompletionScreen.Prompt);
    }

    /// <summary>Wins, and stops at the completion screen. False when the level has none and is over already.</summary>
    public bool PlayToCompletion(Playtest game)
    {
        var level = PlaySteps(game, losingStep: null);
        if (level.GetLevelResult() == LevelResult.Fail)
            throw new PlaytestException($"The solution lost \"{TaskId}\" at step {level.GetCurrentStep()}.");
        game.Shot("won");

        game.RunUntil(() => !level.Exists() || level.IsFinished() || game.IsShown(CompletionScreen.Prompt));
        if (!game.IsShown(CompletionScreen.Prompt))
            return false;
        game.Pose("done");
        return true;
    }

    /// <summary>Plays badly, until the fail menu is open.</summary>
    public void PlayToLose(Playtest game)
    {
        if (PlaySteps(game, LosingStep).GetLevelResult() != LevelResult.Fail)
            throw new PlaytestException($"\"{TaskId}\" was not lost.");
        game.Shot("lost");
        game.RunUntil(() => game.CanPress("RETRY") || game.CanPress("RESCUE"));
        game.Pose("fail menu");
    }

    /// <summary>Called as each step begins. It returns once the step wants no more input.</summary>
    protected abstract void Win(Playtest game, int step);

    protected virtual void Lose(Playtest game) => throw new PlaytestException($"\"{TaskId}\" cannot be lost.");

    LevelDesigner PlaySteps(Playtest game, int? losingStep)
    {
        game.Await(() => game.Level is { } starting && !starting.IsPendingStart());
        game.WaitUntilUncovered();
        var level = game.Level!;
        game.Shot("start");
        bool Over() => !level.Exists() || level.IsFinished() || level.IsPendingFinish();

        for (int step = level.GetCurrentStep(); !Over(); step++)
        {
            try
            {
                if (step == losingStep)
                    Lose(game);
                else
                    Win(game, step);
            }
            catch (WentPastException) when (step != losingStep)
            {
                // The player got further before, and the level has gone on without them.
                game.Release();
            }
            game.RunUntil(() => Over() || level.GetCurrentStep() > step, 40, $"step {step} of \"{TaskId}\" to end");
        }
        return level;
    }
}
