namespace Pellan.Playtesting;

/// <summary>How a player gets through one task of the story. Every subclass in this tool is found by the id of its task.</summary>
public abstract class Solution(string taskId)
{
    public static IReadOnlyList<Solution> All { get; } = Subclasses.Of<Solution>();

    /// <summary>A level's id, or the name of a scene or view.</summary>
    public string TaskId { get; } = taskId;

    public static Solution For(string taskId) =>
        All.FirstOrDefault(solution => solution.TaskId == taskId) ?? throw new PlaytestException($"There is no solution for \"{taskId}\".");

    /// <summary>Plays from the start of the task until the player has nothing left to do in it.</summary>
    public abstract void Play(Playtest game);
}
